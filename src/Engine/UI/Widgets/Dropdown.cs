/*
 * Builds a popup under its own object when opened and destroys it when closed. Open puts a vast
 * backdrop and a copy of List, with one toggle for each option, on a canvas with a very high
 * sorting order; picking a toggle closes the popup and then sets Value. Setting it clamps the
 * index, refreshes the caption and raises ValueChanged unless done silently.
 */
namespace Offcuts.Engine;

/// <summary>A control that opens a list of texts and keeps the index of the chosen one.</summary>
public class Dropdown : Widget, IPointerClick, ISubmit, ICancel
{
    private const int AboveEverything = 30000;

    [Authored]
    private int _value;

    private SceneObject? _popup;

    public List<string> Options = [];

    /// <summary>The object whose label shows the chosen option.</summary>
    public SceneObject? Caption;

    /// <summary>A hidden child, copied to show the list. Its one labelled toggle is repeated for each option.</summary>
    public RectTransform List = null!;

    public CallbackList<int> ValueChanged = new();

    public int Value { get => _value; set => Set(value, notify: true); }

    public bool IsOpen => _popup is not null;

    public void SetSilently(int value) => Set(value, notify: false);

    public void Open()
    {
        if (IsOpen || Options.Count == 0 || Canvas.Of(Transform) is not { } canvas)
            return;

        _popup = new SceneObject("Popup", Transform, isRect: true) { Layer = SceneObject.Layer };
        _popup.RectTransform.Stretch();
        _popup.AddComponent<Canvas>(own =>
            (own.OverrideSorting, own.SortingLayer, own.SortingOrder) = (true, canvas.SortingLayer, AboveEverything));

        var backdrop = new SceneObject("Backdrop", _popup.Transform, isRect: true);
        backdrop.RectTransform.Size = new Vector2(100_000);
        // The image is fully clear but still takes hits, so a click outside the list reaches the
        // button and closes the popup.
        backdrop.AddComponent<Image>().Color = Color.Clear;
        backdrop.AddComponent<Button>(button => button.Feedback = WidgetFeedback.None).Clicked.AddListener(Close);

        var list = Template.Instantiate(List, _popup.Transform);
        var sample = list.GetComponentInChildren<Toggle>(includeInactive: true)
            ?? throw new InvalidOperationException($"The list of {this} has no toggle to repeat.");
        for (var i = 0; i < Options.Count; i++)
            AddItem(sample, i);
        // The sample goes before the list is shown, or it would stand there as an extra option.
        sample.SceneObject.DestroyNow();
        list.SceneObject.SetActive(true);
    }

    public void Close()
    {
        _popup?.SetActive(false);
        _popup.Destroy();
        _popup = null;
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Open();
    }

    public virtual void OnSubmit(UIEvent e)
    {
        if (HasKeyFocus && IsInteractable)
            Open();
    }

    public virtual void OnCancel(UIEvent e) => Close();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    // The options are a plain list that anyone may edit, so the caption follows it every frame.
    protected internal override void Update() => ShowCaption();

    private void AddItem(Toggle sample, int index)
    {
        var item = Template.Instantiate(sample, sample.Transform.Parent);
        item.SceneObject.Name = Options[index];
        item.GetComponentInChildren<ILabel>(includeInactive: true)?.Text = Options[index];
        item.SetSilently(index == _value);
        item.ValueChanged.AddListener(_ =>
        {
            // Closing first lets listeners of ValueChanged find the dropdown shut. If the option
            // picked is the one already chosen, the popup still closes, but Set returns early and
            // raises nothing.
            Close();
            Value = index;
        });
    }

    /// <summary>
    /// Shortening Options leaves the index as it was, so one past the end shows no text.
    /// </summary>
    private void ShowCaption() => Caption?.GetComponent<ILabel>()?.Text = _value < Options.Count ? Options[_value] : "";

    private void Set(int value, bool notify)
    {
        // With three options, 5 becomes 2. The inner Max keeps the upper bound at 0 for an empty
        // list, where -1 would make Clamp throw.
        value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        if (value == _value)
            return;

        _value = value;
        ShowCaption();
        if (notify)
            ValueChanged.Invoke(value);
    }
}
