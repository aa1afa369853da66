namespace VudIruv;

/// <summary>A tween of a rectangle.</summary>
public class RectTweenParam : TweenParam<Rect>;
