/*
 * Checks a text field from the user's side: keys, pasting, composition, mouse selection and focus.
 * The constructor builds a canvas with one field, records changed texts in _events and finished
 * ones with "end " in front, then clicks the field, so a test begins with the keyboard already
 * given to it. Host plays the platform: it holds the clipboard and the text entry area, which is
 * null while no field is being edited.
 */
namespace Offcuts.Engine.Tests;

public sealed class InputFieldTests : EngineTest
{
    private readonly Transform _canvas;
    private readonly InputField _field;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _canvas = new SceneObject("Canvas", isRect: true).AddComponent<Canvas>().Transform;
        _field = AddField(0);
        _field.ValueChanged.AddListener(text => _events.Add(text));
        _field.EditEnded.AddListener(text => _events.Add("end " + text));
        // The step comes before the click so that the new field has been through a frame when the
        // pointer looks for it.
        Step();
        Hand.Click(At(0));
    }

    [Fact]
    public void Keys_edit_at_the_caret_and_only_changes_are_reported()
    {
        Assert.NotNull(Host.TextEntryArea);
        Type("a𠮷c");
        Press(Key.Left);
        // The character before the caret is a surrogate pair, two chars long, and must go in one
        // press.
        Press(Key.Backspace);
        Press(Key.LeftShift, Key.End);
        Type("<b>");
        // The caret is at the end, so there is nothing to delete and no event may follow.
        Press(Key.Delete);
        Press(Key.Enter);
        Type("ignored");

        Assert.Equal(["a𠮷c", "ac", "a<b>", "end a<b>"], _events);
        // The four characters of "a<b>" are all counted: typed tags are shown as text, not obeyed.
        Assert.Equal(4, ((RichLabel)_field.Label).CharacterCount);
        Assert.Null(Host.TextEntryArea);
    }

    /// <summary>
    /// A limit of 0 means none. The limit counts whole characters, so a surrogate pair is one, and
    /// only those that pass the filter: "a 余_1Bcd" first becomes "a1Bcd" and is then cut to four.
    /// </summary>
    [Theory]
    [InlineData(ContentKind.Standard, 0, "one\r\nline", "oneline")]
    [InlineData(ContentKind.Standard, 3, "余𠮷片集", "余𠮷片")]
    [InlineData(ContentKind.Integer, 0, "-1-2.x3", "-123")]
    [InlineData(ContentKind.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(ContentKind.Alphanumeric, 4, "a 余_1Bcd", "a1Bc")]
    public void Pasted_text_obeys_kind_and_limit(ContentKind kind, int limit, string pasted, string expected)
    {
        (_field.Kind, _field.CharacterLimit, Host.Clipboard) = (kind, limit, pasted);
        Press(Key.LeftControl, Key.V);

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_composition_is_shown_but_is_not_text_and_keeps_its_keys()
    {
        Type("余");
        Input.Feed.Compose("pian");
        Step();
        // While a composition is open this key belongs to it, so the committed text must stay.
        Press(Key.Backspace);
        Assert.Equal(("余", "余pian"), (_field.Text, _field.ShownText));

        Input.Feed.Text("片");
        Press(Key.Enter);
        Assert.Equal("余片", _field.ShownText);
    }

    [Fact]
    public void The_mouse_selects_and_a_password_is_neither_shown_nor_copied()
    {
        Type("五格胶片");
        Advance(1);
        // At counts from the field's middle, so -200 is its left edge. The drag covers the second
        // and third characters.
        Hand.Drag(At(-200 + 33), At(-200 + 95));
        Press(Key.LeftControl, Key.X);
        Assert.Equal(("五片", "格胶"), (_field.Text, Host.Clipboard));

        _field.Kind = ContentKind.Password;
        Press(Key.LeftControl, Key.A);
        Press(Key.LeftControl, Key.C);
        // Copying from a password leaves the clipboard as the earlier cut had set it.
        Assert.Equal(("••", "格胶"), (_field.ShownText, Host.Clipboard));
    }

    [Fact]
    public void Tab_moves_on_and_hiding_gives_up_the_keyboard()
    {
        var next = AddField(-200);
        next.Text = "old";
        Press(Key.Tab);
        // Arriving by Tab selects the old text, which is why typing replaces it instead of adding
        // to it.
        Type("new");
        // Leaving ends the first field's edit with its empty text. The second field has no
        // listeners here.
        Assert.Equal(["end "], _events);
        Assert.Equal("new", next.Text);

        next.SceneObject.SetActive(false);
        Assert.Null(Host.TextEntryArea);
    }

    [Fact]
    public void A_field_written_in_content_starts_with_its_text_and_hides_its_placeholder()
    {
        WriteContent("Field.yaml", """
            name: Field
            rect: {}
            InputField: {text: wren, kind: Password, label: Line, placeholder: Hint}
            children:
              - {name: Line, Label: {font: Fonts/OffcutsKai, fontStyle: Bold}}
              - {name: Hint, Label: {text: Password}}
            """);
        // Label and placeholder are given by the names of child objects and must be found within
        // the copy.
        var field = Template.Instantiate(Resources.Load<InputField>("Field")!, _canvas);
        Step();

        Assert.Equal(("wren", "••••", false), (field.Text, field.ShownText, field.Placeholder!.Enabled));
    }

    private Vector2 At(float x) => _field.RectTransform.LocalToScreen(new Vector2(x, 0));

    /// <summary>
    /// The label and the field share one object. Left alignment lets the mouse test measure
    /// characters from the left edge.
    /// </summary>
    private InputField AddField(float y)
    {
        var label = new SceneObject("Field", _canvas, isRect: true).AddComponent<RichLabel>();
        label.Alignment = TextAlignment.Left;
        (label.RectTransform.SizeDelta, label.RectTransform.AnchoredPosition) = (new(400, 60), new(0, y));
        return label.SceneObject.AddComponent<InputField>(field => field.Label = label);
    }
}
