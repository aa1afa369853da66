using System.Diagnostics.CodeAnalysis;

namespace Offcuts.Engine;

/// <summary>
/// One line of text that the player edits. Enter, Escape, Tab or a click elsewhere ends the edit and keeps the text.
/// </summary>
public class InputField : Widget, IPotentialDrag, IDrag, IUpdateSelected, ISubmit
{
    private readonly TextEditor _editor = new();
    private readonly TextEditorView _view;
    private bool _isCreated;

    /// <summary>Shows the text, clipped to its own rectangle. Its own text, tags and wrapping are not used.</summary>
    public TextGraphic Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder;

    public CallbackList<string> ValueChanged = new();
    public CallbackList<string> EditEnded = new();

    public InputField() => _view = new TextEditorView(_editor);

    /// <summary>Never null. What code sets is taken as it is: the kind and the limit bind only the player.</summary>
    [Authored, AllowNull]
    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            SetSilently(value);
            ReportChangeFrom(before);
        }
    }

    [Authored] public ContentKind Kind { get => _editor.Kind; set => _editor.Kind = value; }

    /// <summary>The most characters that the player can enter; 0 for no limit.</summary>
    [Authored] public int CharacterLimit { get => _editor.Limit; set => _editor.Limit = value; }

    public bool IsEditing => _view.HasFocus;

    /// <summary>What the player sees: masked for a password, and with any composition in place.</summary>
    public string ShownText => _view.Shown;

    public override PointerCursor Cursor => IsInteractable ? PointerCursor.Text : PointerCursor.Arrow;

    public void SetSilently(string? text) => _editor.Text = text ?? "";

    public override void OnSelect(UIEvent e)
    {
        base.OnSelect(e);
        if (e is not PointerEvent)
            OnSubmit(e);
    }

    public void OnSubmit(UIEvent e)
    {
        BeginEdit();
        _editor.SelectAll();
    }

    public override void OnDeselect(UIEvent e)
    {
        base.OnDeselect(e);
        EndEdit();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!Accepts(e))
            return;

        BeginEdit();
        if (e.ClickCount > 1)
            _editor.SelectAll();
        else
            MoveCaretTo(e.Position, Input.Shift);
    }

    public void OnInitializePotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEvent e)
    {
        if (Accepts(e) && e.ClickCount == 1)
            MoveCaretTo(e.Position, select: true);
    }

    public void OnUpdateSelected(UIEvent e)
    {
        if (!IsEditing)
            return;

        e.IsUsed = true;
        var before = Text;
        var hasFinished = !IsInteractable || _editor.TakeInput();
        ReportChangeFrom(before);
        if (hasFinished)
            EndEdit();
        if (hasFinished && Input.WentDown(Key.Tab))
            SelectNeighbour(Input.Shift ? -1 : 1);
    }

    protected override void WhenCreated()
    {
        Label.Editor = _view;
        _isCreated = true;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        EndEdit();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        Placeholder?.Enabled = ShownText.Length == 0;
    }

    private void BeginEdit()
    {
        var box = Label.RectTransform;
        if (IsInteractable)
            _view.SetFocus(Rect.Between(box.LocalToScreen(box.Rect.Min), box.LocalToScreen(box.Rect.Max)));
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;

        _view.SetFocus(null);
        EditEnded.Invoke(Text);
    }

    private void ReportChangeFrom(string before)
    {
        // The text that content or a copy starts with is no change.
        if (_isCreated && Text != before)
            ValueChanged.Invoke(Text);
    }

    private void MoveCaretTo(Vector2 screenPoint, bool select) =>
        _editor.MoveCaret(_view.IndexAt(Label.Arranged, Label.RectTransform.ScreenToLocal(screenPoint).X), select);

    private void SelectNeighbour(int step)
    {
        var all = Canvas.Of(Transform)?.GetComponentsInChildren<InputField>() ?? [];
        var fields = Array.FindAll(all, field => field.IsInteractable);
        if (fields.Length > 1)
            fields[(Array.IndexOf(fields, this) + step + fields.Length) % fields.Length].Select();
    }
}
