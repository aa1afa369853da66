namespace QuarnNew;

/// <summary>
/// A part of a puzzle that takes left clicks. Solving the puzzle does not switch it off; the puzzle clears
/// <see cref="clickEnable"/> if it wants that.
/// </summary>
public class ClickableGameItem : BaseObject, IPointerClick, IPointerDown, IPointerUp
{
    [AudioId] public string clickedSound = "";
    public bool clickEnable = true;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || !clickEnable) return;
        Feedback.Play(clickedSound);
        OnClicked();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) OnClickDown();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) OnClickUp();
    }

    protected virtual void OnClicked() { }

    protected virtual void OnClickDown() { }

    protected virtual void OnClickUp() { }
}
