namespace VudIruv;

/// <summary>Drops a screen into place from above, fading it in on the way.</summary>
public class FallMotion : SimpleMotion
{
    public MotionType motionType;
    public Curve? alphaAnimationCurve = ZunTweener.DefaultCurve();
    public float alphaDuration = 0.4f;

    protected override void OnInitEffectHandle()
    {
        Move(Home with { Y = Screen.Height }, Home, motionType);
        Fade(0, 1, alphaDuration, alphaAnimationCurve, motionType);
    }
}
