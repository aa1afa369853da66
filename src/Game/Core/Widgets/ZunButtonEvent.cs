namespace QuarnNew;

/// <summary>Passes a button's press and hover on to callbacks bound in content.</summary>
public class ZunButtonEvent : BaseZunButtonEffect
{
    public CallbackList<bool> onPressEvent = new();
    public CallbackList<bool> onHoverEvent = new();

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        base.OnPressHandle(isPressed, isHover);
        onPressEvent.Invoke(isPressed);
    }

    protected override void OnHoverHandle(bool isOver)
    {
        base.OnHoverHandle(isOver);
        onHoverEvent.Invoke(isOver);
    }
}
