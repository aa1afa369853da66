namespace VudIruv;

/// <summary>A tween of a colour.</summary>
public class ColorTweenParam : TweenParam<Color>;
