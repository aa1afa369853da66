namespace VudIruv;

/// <summary>A tween of a number.</summary>
public class FloatTweenParam : TweenParam<float>;
