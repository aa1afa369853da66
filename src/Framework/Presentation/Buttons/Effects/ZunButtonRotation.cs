namespace VudIruv;

/// <summary>Turns a button, by degrees from its rest, while it is hovered or pressed.</summary>
public class ZunButtonRotation : ButtonMotionEffect
{
    public Vector3 hover;
    public Vector3 pressed;

    private Quaternion mRot;

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        CaptureOnce();
        var (target, from) = (Target, Target.LocalRotation);
        var to = mRot * Quaternion.FromEuler(isPressed ? pressed : isHover ? hover : Vector3.Zero);
        Tween.Value(0, 1, duration, share => target.LocalRotation = Quaternion.Slerp(from, to, share)).Eased(Easing).For(target);
    }

    private protected override void CaptureRest() => mRot = Target.LocalRotation;
}
