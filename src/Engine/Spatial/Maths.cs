namespace Offcuts.Engine;

/// <summary>Everyday single-precision helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the minimum is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    /// <summary>Holds <paramref name="t"/> to [0, 1]; <see cref="float.Lerp"/> does not.</summary>
    public static float LerpClamped(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies between the two, held to [0, 1]; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value % length;
        return rest >= 0 ? rest + 0f : rest + length < length ? rest + length : 0;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Equal but for rounding errors.</summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>The even-odd test against a closed outline.</summary>
    public static bool IsInsidePolygon(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[i], outline[previous]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }

        return isInside;
    }
}
