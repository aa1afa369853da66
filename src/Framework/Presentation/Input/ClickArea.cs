namespace VudIruv;

/// <summary>Passes the left button's clicks, presses and releases on to calls that content binds.</summary>
public class ClickArea : ZunUIInput
{
    public CallbackList clickHandles = new();
    public CallbackList pressHandles = new();
    public CallbackList releaseHandles = new();

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsLeftMouse(eventData)) clickHandles.Invoke();
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (IsLeftMouse(eventData)) pressHandles.Invoke();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        if (IsLeftMouse(eventData)) releaseHandles.Invoke();
    }
}
