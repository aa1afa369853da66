/*
 * Supplies easing curves and the geometry behind the painted strokes. Line distances rest on
 * NearestPointStrict, which projects a point onto a segment. Curve distances rest on Nearest,
 * which walks the curve parameter with Steps and keeps the closest sample; IsNearBeziers asks for
 * them pair by pair, after the cheaper rejections in IsNearBezier. The methods hold no state, but
 * IsNearBezier needs points whose curves were linked beforehand.
 */
using VudIruv;

namespace Perrowin2;

/// <summary>Interpolation, and nearest points on lines and curves.</summary>
public static class Mathfx
{
    public static float Lerp(float start, float end, float value) => ZunMath.Lerp(start, end, value);

    /// <summary>
    /// The clamp acts on the polynomial and not on value, so value must lie in 0 to 1: 0.25 gives a
    /// fraction of 0.156, but -1 would give the end.
    /// </summary>
    public static float Hermite(float start, float end, float value) => Maths.LerpClamped(start, end, value * value * (3 - 2 * value));

    public static float Sinerp(float start, float end, float value) => Maths.LerpClamped(start, end, float.SinPi(value / 2));

    public static float Coserp(float start, float end, float value) => Maths.LerpClamped(start, end, 1 - float.CosPi(value / 2));

    /// <summary>Overshoots like a spring.</summary>
    public static float Berp(float start, float end, float value)
    {
        var v = Maths.Clamp01(value);
        // The factor is 0 at v = 0 and 1 at v = 1, but already about 1.05 at v = 0.5, which is the
        // overshoot.
        return Lerp(start, end, (float.SinPi(v * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v)));
    }

    public static float SmoothStep(float x, float min, float max) => Hermite(0, 1, Maths.InverseLerp(min, max, x));

    /// <summary>Between two angles in degrees, the short way round.</summary>
    public static float Clerp(float start, float end, float value) => ZunTweenMath.clerp(start, end, value);

    /// <summary>
    /// While x goes from 0 to 1 the sine runs through about three turns, giving six humps that
    /// shrink to zero.
    /// </summary>
    public static float Bounce(float x) => MathF.Abs(MathF.Sin(6.28f * (x + 1) * (x + 1)) * (1 - x));

    public static bool Approx(float val, float about, float range) => MathF.Abs(val - about) < range;

    public static bool Approx(Vector3 val, Vector3 about, float range) => Vector3.DistanceSquared(val, about) < range * range;

    /// <summary>
    /// Gives about 0.94 at the centre, 0.33 halfway and 0.003 at the radius. SoftLine multiplies
    /// this by the hardness before clamping, so a high hardness makes a solid core with a narrow
    /// fade.
    /// </summary>
    public static float GaussFalloff(float distance, float inRadius) =>
        Maths.Clamp01(MathF.Pow(360, -MathF.Pow(distance / inRadius, 2.5f) - 0.01f));

    public static Vector2 Normalize(Vector2 p) => Vector2.Normalize(p);

    /// <summary>Turns counter-clockwise; despite its name, <paramref name="rad"/> is in degrees.</summary>
    public static Vector2 RotateVector(Vector2 vector, float rad) => vector.Rotated(rad);

    /// <summary>On the endless line, in the plane.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        lineStart + VudIruv.MathUtility.Project((point - lineStart).XY, (lineEnd - lineStart).XY).XYZ;

    /// <summary>On the segment.</summary>
    public static Vector2 NearestPointStrict(Vector2 lineStart, Vector2 lineEnd, Vector2 point)
    {
        var direction = (lineEnd - lineStart).Normalized;
        // The clamp holds the projected length within the segment, so a point beyond an end gets
        // that end.
        return lineStart + direction * Maths.Clamp(Vector2.Dot(point - lineStart, direction), 0, Vector2.Distance(lineStart, lineEnd));
    }

    /// <summary>
    /// Works in the plane: the result takes its Z from lineStart, and the other two Z values are
    /// ignored.
    /// </summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        NearestPointStrict(lineStart.XY, lineEnd.XY, point.XY).WithZ(lineStart.Z);

    public static Vector2 NearestPointOnCircle(Vector2 p, Vector2 center, float w) => center + Normalize(p - center) * w;

    /// <summary>Where two lines cross; zero for parallel ones.</summary>
    public static Vector2 IntersectPoint(Vector2 start1, Vector2 start2, Vector2 dir1, Vector2 dir2) =>
        Vector2.Cross(dir1, dir2) is not 0 and var cross ? start1 + dir1 * (Vector2.Cross(start2 - start1, dir2) / cross) : Vector2.Zero;

    /// <summary>The centre of the circle through three points.</summary>
    public static Vector2 ThreePointCircle(Vector2 a1, Vector2 a2, Vector2 a3) =>
        IntersectPoint((a1 + a2) / 2, (a2 + a3) / 2, RotateVector(a2 - a1, 90), RotateVector(a3 - a2, 90));

    public static Vector2 CubicBezier(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Searches in steps of <paramref name="accuracy"/>, and with <paramref name="doubleAc"/> again ten times finer.</summary>
    public static Vector2 NearestPointOnBezier(Vector2 p, BezierCurve c, float accuracy, bool doubleAc) =>
        Nearest(p, c.Get, accuracy, doubleAc);

    public static Vector2 NearestPointOnBezier(Vector2 p, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        Nearest(p, t => CubicBezier(t, p0, p1, p2, p3), 0.01f, refines: true);

    /// <summary>A generous first test: false means far away.</summary>
    public static bool IsNearBezierTest(Vector2 p, BezierCurve c, float accuracy, float maxDist) =>
        Steps(accuracy, 1, accuracy).Select(c.Get).Any(point =>
            Vector2.DistanceSquared(p, point) <= 2 * (c.Get(0) - point + new Vector2(maxDist)).LengthSquared());

    public static bool IsNearBezier(Vector2 p, BezierPoint point1, BezierPoint point2, float rad)
    {
        // Brushwork.Bezier sets up this link, so it has to run before points are tested here.
        if (point1.curve2 is not { } curve || curve != point2.curve1)
        {
            Log.Error("Curves Not The Same");
            return false;
        }

        // Ordered by cost. The box of the control points, widened by rad, holds the whole stroke;
        // about ten coarse samples then drop points farther off than 0.3 of the length; only what
        // remains gets the fine search.
        return Rect.Around(curve.rect.Center, curve.rect.Size + new Vector2(2 * rad)).Contains(p)
            && Vector2.Distance(p, NearestPointOnBezier(p, curve, 0.1f, false)) < curve.aproxLength / 10 * 3
            && Vector2.Distance(p, NearestPointOnBezier(p, curve, 0.01f, true)) < rad;
    }

    public static bool IsNearBeziers(Vector2 p, BezierPoint[] points, float rad) =>
        points.Zip(points.Skip(1)).Any(pair => IsNearBezier(p, pair.First, pair.Second, rad));

    /// <summary>
    /// Leaves out the upper end: 0, 1, 0.25 yields 0, 0.25, 0.5 and 0.75. The step must be positive
    /// or the loop does not end. An infinite step, which a curve of zero length produces, yields
    /// the first value alone.
    /// </summary>
    internal static IEnumerable<float> Steps(float from, float below, float step)
    {
        for (var t = from; t < below; t += step)
            yield return t;
    }

    private static Vector2 Nearest(Vector2 p, Func<float, Vector2> curve, float step, bool refines)
    {
        var best = Steps(0, 1, step).MinBy(DistanceAt);
        // With step 0.1 and best 0.3 this searches from 0.2 to 0.4 by 0.01. Prepending best keeps
        // the result from being worse than the coarse one.
        if (refines)
            best = Steps(Maths.Clamp01(best - step), Maths.Clamp01(best + step), step / 10).Prepend(best).MinBy(DistanceAt);
        return curve(best);

        float DistanceAt(float t) => Vector2.DistanceSquared(p, curve(t));
    }
}
