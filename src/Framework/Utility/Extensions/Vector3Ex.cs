namespace VudIruv;

/// <summary>Turning and locating of points.</summary>
public static class Vector3Ex
{
    /// <summary>The vector turned about the axis by minus <paramref name="angle"/> degrees.</summary>
    public static Vector3 GetRotate(this Vector3 value, Vector3 axis, float angle) => axis == Vector3.Zero
        ? value
        : Vector3.Transform(value, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(-angle)));

    /// <summary>The quadrant around a point: 1 is up and right, counting counter-clockwise.</summary>
    public static int GetRelativeQuadrant(this Vector3 value, Vector2 RelativePoint) =>
        (value.X >= RelativePoint.X, value.Y >= RelativePoint.Y) switch
        {
            (true, true) => 1,
            (false, true) => 2,
            (false, false) => 3,
            (true, false) => 4,
        };
}
