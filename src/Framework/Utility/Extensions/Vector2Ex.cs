namespace VudIruv;

/// <summary>Perpendiculars, random offsets and the corners of point sets.</summary>
public static class Vector2Ex
{
    /// <summary>The vector turned a quarter clockwise.</summary>
    public static Vector2 Perpendicular1(this Vector2 vector) => new(vector.Y, -vector.X);

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular2(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>A random point between the vector and its opposite, on each axis.</summary>
    public static Vector2 GetRandom(this Vector2 value) => new(Chance.Range(-value.X, value.X), Chance.Range(-value.Y, value.Y));

    public static Vector2 Range(this Vector2 value) => value.GetRandom();

    public static Vector2 GetLeftDownAnchor(this Vector2[] points) => points is [] ? Vector2.Zero : points.Aggregate(Vector2.Min);

    public static Vector2 GetRightUpAnchor(this Vector2[] points) => points is [] ? Vector2.Zero : points.Aggregate(Vector2.Max);

    public static Vector2 GetCenterAnchor(this Vector2[] points) => (points.GetLeftDownAnchor() + points.GetRightUpAnchor()) / 2;
}
