/*
 * Blends two values by a factor, giving from at 0 and to at 1, for the tweeners and the Bezier
 * path. The int overload works through float, so large integers lose precision before the cut: 0
 * to 10 at 0.19 gives 1. Factors outside 0 to 1 extrapolate, so callers that need a bounded result
 * must clamp first.
 */
namespace VudIruv;

/// <summary>The arithmetic of tweeners. No interpolation here clamps its factor, so an easing may overshoot.</summary>
public static partial class ZunTweenMath
{
    public static float GetValueFromFactor(float from, float to, float factor) => ZunMath.Lerp(from, to, factor);

    public static double GetValueFromFactor(double from, double to, float factor) => to * factor + from * (1.0 - factor);

    /// <summary>Truncates towards zero.</summary>
    public static int GetValueFromFactor(int from, int to, float factor) => (int)GetValueFromFactor((float)from, to, factor);

    public static Vector2 GetValueFromFactor(Vector2 from, Vector2 to, float factor) => to * factor + from * (1 - factor);

    public static Vector3 GetValueFromFactor(Vector3 from, Vector3 to, float factor) => to * factor + from * (1 - factor);

    public static Vector4 GetValueFromFactor(Vector4 from, Vector4 to, float factor) => to * factor + from * (1 - factor);

    public static Color GetValueFromFactor(Color from, Color to, float factor) => to * factor + from * (1 - factor);

    /// <summary>
    /// With alphaOnly, red, green and blue stay those of from and only A is blended; otherwise all
    /// four channels are.
    /// </summary>
    public static Color GetValueFromFactor(Color from, Color to, float factor, bool alphaOnly) =>
        alphaOnly
            ? new Color(from.R, from.G, from.B, GetValueFromFactor(from.A, to.A, factor))
            : GetValueFromFactor(from, to, factor);

    /// <summary><paramref name="middle1"/> is an offset from the start, <paramref name="middle2"/> one from the end.</summary>
    public static Vector3 GetFromBezierFactor(Vector3 fromValue, Vector3 middle1, Vector3 middle2, Vector3 toValue, float factor)
    {
        // Sets all four points before the curve is evaluated, so none of the default's own points
        // takes part.
        var curve = Bezier.Default;
        (curve.p0, curve.p1, curve.p2, curve.p3) = (fromValue, middle1, middle2, toValue);
        return curve.GetPointAtTime(factor);
    }
}
