namespace QuarnNew;

/// <summary>The path a fish swims: an offset from its centre for each angle, in degrees.</summary>
public abstract class C2_L10_2_BaseFunction
{
    public static float RadiansToDegrees(float radians) => radians * 180 / MathF.PI;

    public static float DegreesToRadians(float degrees) => degrees * MathF.PI / 180;

    public static Vector2 TransformPolarToCartesian(float r, float radians) => new(r * MathF.Cos(radians), r * MathF.Sin(radians));

    public abstract Vector2 GetPositionByAngle(float angle);
}
