namespace VudIruv;

/// <summary>A tween of a 3D vector.</summary>
public class Vector3TweenParam : TweenParam<Vector3>;
