using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// One line of text with a caret and a selection, and what the keyboard does to it. Positions are string indices.
/// </summary>
internal sealed class TextEditor
{
    private bool _wasComposing;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Caret = Anchor = value.Length;
        }
    } = "";

    public ContentKind Kind { get; set; }

    /// <summary>The most characters that may be typed; 0 for no limit.</summary>
    public int Limit { get; set; }

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public void MoveCaret(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = select ? Anchor : Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Applies this frame's typing. Returns whether the player has finished.</summary>
    public bool TakeInput()
    {
        // Keys belong to the input method while it composes, and so does the key that ends the composition.
        var isComposing = _wasComposing || Input.Composition.Length > 0;
        _wasComposing = Input.Composition.Length > 0;
        if (!isComposing)
        {
            if (Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape) || Input.WentDown(Key.Tab))
                return true;
            if (Input.Control)
                TakeShortcuts();
            TakeKeys();
        }

        Insert(Input.TypedText);
        return false;
    }

    /// <summary>Puts as much of the text as is allowed in place of the selection.</summary>
    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;

        var head = new StringBuilder(Text[..SelectionStart]);
        var tail = Text[SelectionEnd..];
        var room = Limit > 0 ? Limit - (head + tail).EnumerateRunes().Count() : int.MaxValue;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (room > 0 && Accepts(rune, head, tail))
            {
                head.Append(rune.ToString());
                room--;
            }
        }

        if (head.Length == SelectionStart)
            return;
        Text = head + tail;
        MoveCaret(head.Length, select: false);
    }

    private bool Accepts(Rune rune, StringBuilder head, string tail) => Kind switch
    {
        ContentKind.Integer or ContentKind.Decimal => !tail.StartsWith('-') && rune.Value switch
        {
            '-' => head.Length == 0,
            '.' => Kind == ContentKind.Decimal && !(head + tail).Contains('.'),
            var other => other is >= '0' and <= '9',
        },
        ContentKind.Alphanumeric => rune.IsAscii && Rune.IsLetterOrDigit(rune),
        _ => !Rune.IsControl(rune),
    };

    private void TakeShortcuts()
    {
        if (Input.WentDown(Key.A))
            SelectAll();
        if (Input.Repeated(Key.V))
            Insert(App.Host.Clipboard);
        if ((Input.WentDown(Key.C) || Input.WentDown(Key.X)) && Caret != Anchor && Kind != ContentKind.Password)
        {
            App.Host.Clipboard = Text[SelectionStart..SelectionEnd];
            if (Input.WentDown(Key.X))
                Erase(SelectionStart, SelectionEnd);
        }
    }

    private void TakeKeys()
    {
        var hasSelection = Caret != Anchor;
        if (Input.Repeated(Key.Backspace))
            Erase(hasSelection ? SelectionStart : StepBack(), SelectionEnd);
        else if (Input.Repeated(Key.Delete))
            Erase(SelectionStart, hasSelection ? SelectionEnd : StepOn());
        else if (Input.Repeated(Key.Left))
            MoveCaret(hasSelection && !Input.Shift ? SelectionStart : StepBack(), Input.Shift);
        else if (Input.Repeated(Key.Right))
            MoveCaret(hasSelection && !Input.Shift ? SelectionEnd : StepOn(), Input.Shift);
        else if (Input.WentDown(Key.Home))
            MoveCaret(0, Input.Shift);
        else if (Input.WentDown(Key.End))
            MoveCaret(Text.Length, Input.Shift);
    }

    private int StepBack() => Caret - (Caret >= 2 && char.IsSurrogatePair(Text, Caret - 2) ? 2 : Math.Min(Caret, 1));

    private int StepOn() => Caret == Text.Length ? Caret : Caret + (char.IsSurrogatePair(Text, Caret) ? 2 : 1);

    private void Erase(int start, int end)
    {
        Text = Text.Remove(start, end - start);
        MoveCaret(start, select: false);
    }
}
