/*
 * Splits controller input into public entry points and protected hooks, each entry point handing
 * its arguments on unchanged. A subclass normally overrides a hook; one that overrides an entry
 * point without calling the base silences the hooks behind it. Focus is asked for and given up
 * through Visitor.Focus, and no focus state is kept here.
 */
namespace VudIruv;

/// <summary>The base of things in the scene that a controller can focus. Its input arrives in the "Handle" hooks.</summary>
public class BaseSceneObject : BaseObject, IFocus
{
    public FocusManager.FocusType focusType;

    /// <summary>
    /// A subclass may answer with its own type, and the field then no longer decides.
    /// </summary>
    public virtual FocusManager.FocusType FocusType => focusType;

    public void EnterFocus() => Visitor.Focus.EnterFocus(this);

    public void ExitFocus() => Visitor.Focus.ExitFocus(this);

    /// <summary>
    /// One press runs both hooks, the "Down" one first; nothing here repeats OnButtonHandle while
    /// the button is held.
    /// </summary>
    public virtual void OnControllerPress(ButtonType type)
    {
        OnButtonDownHandle(type);
        OnButtonHandle(type);
    }

    public virtual void OnControllerRelease(ButtonType type) => OnButtonUpHandle(type);

    public virtual void OnControllerMove(float hAxis, float vAxis) => OnMoveHandle(hAxis, vAxis);

    public virtual void OnRightStickControllerMove(float hAxis, float vAxis) => OnRightStickMoveHandle(hAxis, vAxis);

    public virtual void OnAxisPress(bool left, bool right, bool up, bool down) => OnAxisPressHandle(left, right, up, down);

    public virtual void OnAxisRelease(bool left, bool right, bool up, bool down) => OnAxisReleaseHandle(left, right, up, down);

    public virtual void OnRightStickAxisPress(bool left, bool right, bool up, bool down) =>
        OnRightStickAxisPressHandle(left, right, up, down);

    protected virtual void OnButtonHandle(ButtonType type) { }

    protected virtual void OnButtonDownHandle(ButtonType type) { }

    protected virtual void OnButtonUpHandle(ButtonType type) { }

    protected virtual void OnMoveHandle(float hAxis, float vAxis) { }

    protected virtual void OnRightStickMoveHandle(float hAxis, float vAxis) { }

    protected virtual void OnAxisPressHandle(bool left, bool right, bool up, bool down) { }

    protected virtual void OnAxisReleaseHandle(bool left, bool right, bool up, bool down) { }

    protected virtual void OnRightStickAxisPressHandle(bool left, bool right, bool up, bool down) { }

    /// <summary>
    /// Gives up focus whether or not the object held it. An override must call the base, or the
    /// focus manager is not told that the object is going.
    /// </summary>
    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        ExitFocus();
    }
}
