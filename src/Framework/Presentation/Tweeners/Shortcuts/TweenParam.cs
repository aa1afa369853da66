namespace VudIruv;

/// <summary>A whole tween: its timing, its shape and its two ends.</summary>
public abstract class TweenParam<T> : BaseTweenerParam where T : struct
{
    public T fromValue;
    public T toValue;
}
