namespace VudIruv;

/// <summary>The timing and shape of a <see cref="ZunTweener"/>, for a component to keep as an authored member.</summary>
public class BaseTweenerParam
{
    public EaseMethod easeMethod = EaseMethod.linear;
    public ZunTweener.Style style;

    /// <summary>Shared with the tweeners that are started from this record.</summary>
    public Curve? animationCurve = ZunTweener.DefaultCurve();

    public bool ignoreTimeScale = true;
    public bool useFixedTime;
    public float delay;
    public float duration = 1;
}
