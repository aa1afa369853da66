/*
 * Stateless helpers for single numbers and for vectors of two to four components. The vector
 * functions treat their components independently, apart from Project, which needs the direction as
 * a whole. The scalar ones differ mainly in how they treat zero, negative and nearly equal input.
 */
namespace VudIruv;

/// <summary>Tolerant comparisons, and vector arithmetic component by component.</summary>
public static class MathUtility
{
    /// <summary>
    /// Zero counts as valid and is kept; only a negative value, such as the -1 of a failed search,
    /// gives way to the fallback.
    /// </summary>
    public static int NegativeFallback(int i, int fallback) => i < 0 ? fallback : i;

    /// <summary>
    /// A comparison with null is false, so null stays null without a check of its own.
    /// </summary>
    public static int? NegativeNull(int? i) => i >= 0 ? i : null;

    /// <summary>
    /// The second test accepts an a that lies just above b through rounding error.
    /// </summary>
    public static bool LessThanOrApproximately(float a, float b) => a < b || Maths.Approximately(a, b);

    public static bool GreaterThanOrApproximately(float a, float b) => a > b || Maths.Approximately(a, b);

    /// <summary>
    /// Gives 1 or -1 by dividing by the magnitude. Zero is caught first, because 0 / 0 would be
    /// not-a-number.
    /// </summary>
    public static float Normalized(float input) => input == 0 ? 0 : input / MathF.Abs(input);

    public static int Normalized(int input) => Math.Sign(input);

    /// <summary>The part of <paramref name="a"/> that lies along <paramref name="b"/>.</summary>
    public static Vector2 Project(Vector2 a, Vector2 b) => Vector2.Dot(a, b.Normalized) * b.Normalized;

    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);
    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
    public static Vector4 Abs(Vector4 v) => Vector4.Abs(v);

    /// <summary>
    /// Rounds towards negative infinity, not towards zero: -1.5 becomes -2.
    /// </summary>
    public static Vector2 Floor(Vector2 v) => Vector2.Round(v, MidpointRounding.ToNegativeInfinity);
    public static Vector3 Floor(Vector3 v) => Vector3.Round(v, MidpointRounding.ToNegativeInfinity);
    public static Vector4 Floor(Vector4 v) => Vector4.Round(v, MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// Rounds towards positive infinity: -1.5 becomes -1.
    /// </summary>
    public static Vector2 Ceil(Vector2 v) => Vector2.Round(v, MidpointRounding.ToPositiveInfinity);
    public static Vector3 Ceil(Vector3 v) => Vector3.Round(v, MidpointRounding.ToPositiveInfinity);
    public static Vector4 Ceil(Vector4 v) => Vector4.Round(v, MidpointRounding.ToPositiveInfinity);

    public static Vector2 Round(Vector2 v) => Vector2.Round(v);
    public static Vector3 Round(Vector3 v) => Vector3.Round(v);
    public static Vector4 Round(Vector4 v) => Vector4.Round(v);

    public static Vector2 Multiply(Vector2 a, Vector2 b) => a * b;
    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;
    public static Vector4 Multiply(Vector4 a, Vector4 b) => a * b;

    public static Vector2 Divide(Vector2 a, Vector2 b) => a / b;
    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;
    public static Vector4 Divide(Vector4 a, Vector4 b) => a / b;

    /// <summary>
    /// The remainder takes the sign of a, so -5 and 3 give -2; for an index that must not be
    /// negative, ZunMath.RepeatIndex wraps instead.
    /// </summary>
    public static Vector2 Modulo(Vector2 a, Vector2 b) => new(a.X % b.X, a.Y % b.Y);
    public static Vector3 Modulo(Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);
    public static Vector4 Modulo(Vector4 a, Vector4 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);

    /// <summary>
    /// The result may equal none of the inputs: (1, 5) and (3, 2) give (1, 2). An empty sequence
    /// gives the default vector instead of raising an error.
    /// </summary>
    public static Vector2 Min(IEnumerable<Vector2> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector2.Min);
    public static Vector3 Min(IEnumerable<Vector3> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector3.Min);
    public static Vector4 Min(IEnumerable<Vector4> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector4.Min);

    /// <summary>
    /// The default vector stands in only for an empty sequence, so it does not raise a maximum of
    /// negative values.
    /// </summary>
    public static Vector2 Max(IEnumerable<Vector2> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector2.Max);
    public static Vector3 Max(IEnumerable<Vector3> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector3.Max);
    public static Vector4 Max(IEnumerable<Vector4> vectors) => vectors.DefaultIfEmpty().Aggregate(Vector4.Max);
}
