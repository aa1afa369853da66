/*
 * Turns a tween's progress from 0 to 1 into a paced value. Apply pins the ends and passes what
 * lies between to Formula, which picks the arithmetic by shape. Many Out and InOut shapes are
 * built from others by Mirrored and Joined, which call Formula again, so changing one shape also
 * changes those built on it.
 */
namespace Offcuts.Engine;

/// <summary>How a change is paced: <c>In</c> shapes start gently, <c>Out</c> shapes arrive gently.</summary>
public enum Ease
{
    /// <summary>
    /// Also the default value of an Ease. A new member needs its own arm in Formula, which throws
    /// for a value it does not know.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Spring,

    /// <summary>Holds the start value, and jumps at the very end.</summary>
    Step,
}

/// <summary>The arithmetic behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// With this value Back dips to about -0.1, near t = 0.42. InOutBack halves the height of each
    /// half, so it multiplies this by 1.525 to keep the dip near -0.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The shape's value at <paramref name="t"/>, pinned to exactly 0 and 1 at and beyond the ends.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease.Formula(t);

    /// <summary>The bare formula: <paramref name="t"/> is not clamped, and the exponential shapes miss an end by 2⁻¹⁰.</summary>
    public static float Formula(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => Joined(Ease.InQuad, Ease.OutQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Joined(Ease.InCubic, Ease.OutCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.InOutQuart => Joined(Ease.InQuart, Ease.OutQuart, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Mirrored(Ease.InQuint, t),
        Ease.InOutQuint => Joined(Ease.InQuint, Ease.OutQuint, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => Joined(Ease.InExpo, Ease.OutExpo, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
        Ease.InOutCirc => Joined(Ease.InCirc, Ease.OutCirc, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.InElastic => Mirrored(Ease.OutElastic, t),
        Ease.OutElastic => t is 0 or 1 ? t : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
        Ease.InOutElastic => Joined(Ease.InElastic, Ease.OutElastic, t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => Joined(Ease.InBounce, Ease.OutBounce, t),
        Ease.Spring => Spring(Math.Clamp(t, 0, 1)),
        Ease.Step => t < 1 ? 0 : 1,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    /// <summary>
    /// Plays a shape backwards and upside down, which swaps its gentle end: OutCubic at 0.5 is 1 -
    /// 0.125 = 0.875. A shape must not be mirrored from itself, or the calls would never end.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - ease.Formula(1 - t);

    /// <summary>
    /// Each shape runs at double speed and half height. InOutQuad gives 0.5² / 2 = 0.125 at t =
    /// 0.25, and (1 + 0.75) / 2 = 0.875 at t = 0.75. The halves meet at 0.5 because the first ends
    /// at 1 and the second starts at 0.
    /// </summary>
    private static float Joined(Ease first, Ease second, float t) =>
        t < 0.5f ? first.Formula(2 * t) / 2 : (1 + second.Formula(2 * t - 1)) / 2;

    // Arranged so that t = 1 gives exactly 1 in single precision.
    private static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1));

    /// <summary>
    /// Needs t from 0 to 1, since a fractional power of a negative 1 - t is NaN. It passes 1 on the
    /// way, with about 1.05 at t = 0.5, and the swing fades out towards t = 1.
    /// </summary>
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    private static float Bounce(float t)
    {
        // The arms are tried in order, so each needs only its upper limit. Apex is where an arc is
        // lowest, and height is its value there.
        var (apex, height) = t switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        // 7.5625 is 2.75², which makes each arc meet the next at 1. At t = 0.5 the second arc
        // gives 0.015625 + 0.75 = 0.765625.
        return 7.5625f * (t - apex) * (t - apex) + height;
    }
}
