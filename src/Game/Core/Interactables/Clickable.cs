/*
 * Filters pointer events down to the primary button, then runs the overridable hook before the
 * public event of the same kind. From its start until it is destroyed it also listens for props
 * being held: holding one switches the object's collider off, and cancelling restores the state it
 * had before.
 */
namespace QuarnNew;

/// <summary>The base of whatever answers a tap in a scene. It hears the primary button only.</summary>
public class Clickable : ZunUIInput
{
    [NotAuthored] public OnClickDelegate? OnClickEvent;
    [NotAuthored] public OnClickDownDelegate? OnClickDownEvent;
    [NotAuthored] public OnClickUpDelegate? OnClickUpEvent;

    private Collider2D? _collider2D;
    private bool _hold;

    /// <summary>Whether the collider was on before a prop was held.</summary>
    private bool _flag;

    public delegate void OnClickDelegate(PointerEvent eventData);

    public delegate void OnClickDownDelegate(PointerEvent eventData);

    public delegate void OnClickUpDelegate(PointerEvent eventData);

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!IsLeftMouse(eventData)) return;
        OnClickDown();
        OnClickDownEvent?.Invoke(eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (!IsLeftMouse(eventData)) return;
        OnClickUp();
        OnClickUpEvent?.Invoke(eventData);
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (!IsLeftMouse(eventData)) return;
        OnClick();
        OnClickEvent?.Invoke(eventData);
    }

    protected virtual void OnClick() { }

    protected virtual void OnClickDown() { }

    protected virtual void OnClickUp() { }

    protected override void OnStart()
    {
        base.OnStart();
        _collider2D = GetComponent<Collider2D>();
        Visitor.EventCenter.AddListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.AddListener(EventConst.CancelHoldProp, OnCancelHoldProp);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        Visitor.EventCenter.RemoveListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.RemoveListener(EventConst.CancelHoldProp, OnCancelHoldProp);
    }

    private void OnHoldProp(object? value)
    {
        // A repeated hold must stop here, or _flag would record the collider as off and the cancel
        // would leave it so. The right side is read before anything is assigned, so _flag gets the
        // old state.
        if (_hold || !_collider2D.IsAlive()) return;
        (_hold, _flag, _collider2D.Enabled) = (true, _collider2D.Enabled, false);
    }

    private void OnCancelHoldProp()
    {
        // A cancel without a recorded hold leaves the collider alone.
        if (_hold) _collider2D.OrNull()?.Enabled = _flag;
        _hold = false;
    }
}
