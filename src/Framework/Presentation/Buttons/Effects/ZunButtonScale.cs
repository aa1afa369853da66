namespace VudIruv;

/// <summary>Scales a button while it is hovered or pressed. The scales are absolute, not factors of its rest scale.</summary>
public class ZunButtonScale : ButtonMotionEffect
{
    public Vector3 hover = new(1.05f);
    public Vector3 pressed = new(0.95f);

    private Vector3 mScale;

    public void SetPress(bool isPressed)
    {
        if (Enabled) OnPressHandle(isPressed, isHover: false);
    }

    public void SetHover(bool isOver)
    {
        if (Enabled) OnHoverHandle(isOver);
    }

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        CaptureOnce();
        Target.ScaleTo(isPressed ? pressed : isHover ? hover : mScale, duration).Eased(Easing);
    }

    private protected override void CaptureRest() => mScale = Target.LocalScale;
}
