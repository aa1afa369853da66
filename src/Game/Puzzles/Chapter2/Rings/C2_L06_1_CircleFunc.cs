namespace QuarnNew;

/// <summary>Along a circle about the container's origin, the shorter way round. The slots should lie on that circle.</summary>
public class C2_L06_1_CircleFunc : C2_L06_1_BaseFunc
{
    public float radius = 1;

    /// <summary>The angle of a position about the origin, in radians, in (-π, π].</summary>
    public static float AngleOf(Vector3 position)
    {
        var length = new Vector2(position.X, position.Y).Length();
        if (length == 0) return 0;
        var angle = MathF.Acos(Math.Clamp(position.X / length, -1, 1));
        return position.Y < 0 ? -angle : angle;
    }

    public static Vector2 TransformPolarToCartesian(float r, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(r * cos, r * sin);
    }

    public static float DegreesToRadians(float degrees) => degrees * MathF.PI / 180;

    // The curve may overshoot, so the progress is left unclamped and the piece swings a little past its slot.
    public override Vector3 CalcPositionByProgress(Vector3 start, Vector3 end, float progress)
    {
        var (from, to) = (AngleOf(start), AngleOf(end));
        if (from - to > MathF.PI) to += 2 * MathF.PI;
        if (to - from > MathF.PI) to -= 2 * MathF.PI;
        var at = TransformPolarToCartesian(radius, from + (to - from) * progress);
        return new Vector3(at, 0);
    }
}
