namespace VudIruv;

/// <summary>Grows a screen from nothing, fading it in on the way.</summary>
public class PopupMotion : SimpleMotion
{
    public MotionType motionType;
    public Curve? alphaAnimationCurve = ZunTweener.DefaultCurve();
    public float alphaDuration = 0.4f;

    protected override void OnInitEffectHandle()
    {
        Scale(Vector3.Zero, new Vector3(1, 1, 0), motionType);
        Fade(0, 1, alphaDuration, alphaAnimationCurve, motionType);
    }
}
