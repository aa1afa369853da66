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

/// <summary>A whole tween: its timing, its shape and its two ends.</summary>
public abstract class TweenParam<T> : BaseTweenerParam where T : struct
{
    public T fromValue;
    public T toValue;
}

/// <summary>A tween of a number.</summary>
public class FloatTweenParam : TweenParam<float>;

/// <summary>A tween of a 3D vector.</summary>
public class Vector3TweenParam : TweenParam<Vector3>;

/// <summary>A tween of a colour.</summary>
public class ColorTweenParam : TweenParam<Color>;

/// <summary>A tween of a rectangle.</summary>
public class RectTweenParam : TweenParam<Rect>;
