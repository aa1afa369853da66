namespace VudIruv;

/// <summary>Shifts a button while it is hovered or pressed.</summary>
public class ZunButtonOffset : ButtonPositionEffect
{
    public Vector3 hover;
    public Vector3 pressed = new(0, -0.2f, 0);

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        UpdateStart();
        MoveBy(isPressed ? pressed : isHover ? hover : Vector3.Zero);
    }
}
