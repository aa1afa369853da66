/*
 * Supplies the easing functions that EaseMethod names, each a thin wrapper that hands its formula
 * to Shape. GetEasingFunction turns an enum number into a position in Easings, so the two orders
 * must match. Two helpers stand apart from that table. clerp corrects the difference by at most
 * one turn and does not wrap its result: from 350 to 10 the difference -340 becomes 20, so halfway
 * is 360. punch takes an amplitude instead of two ends, and returns exactly 0 at times 0 and 1,
 * where its formula is skipped.
 */
namespace VudIruv;

/// <summary>The value between <paramref name="start"/> and <paramref name="end"/> at a time from 0 to 1.</summary>
public delegate float EasingFunction(float start, float end, float Value);

public static partial class ZunTweenMath
{
    // In the order of EaseMethod.
    private static readonly EasingFunction[] Easings =
    [
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
    ];

    /// <summary>Null for a number that is no <see cref="EaseMethod"/>.</summary>
    public static EasingFunction? GetEasingFunction(EaseMethod easeType) =>
        (uint)easeType < Easings.Length ? Easings[(int)easeType] : null;

    /// <summary>
    /// The signature matches EasingFunction, so the method itself can stand in Easings, here at
    /// position 0. The time is passed on as it comes; keeping it within 0 to 1 is up to the caller.
    /// A new easing needs an enum member and a table entry at the same position, and putting one in
    /// the middle shifts the numbers of those after it.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) => Shape(Ease.InQuad, start, end, value);

    public static float easeOutQuad(float start, float end, float value) => Shape(Ease.OutQuad, start, end, value);

    public static float easeInOutQuad(float start, float end, float value) => Shape(Ease.InOutQuad, start, end, value);

    public static float easeInCubic(float start, float end, float value) => Shape(Ease.InCubic, start, end, value);

    public static float easeOutCubic(float start, float end, float value) => Shape(Ease.OutCubic, start, end, value);

    public static float easeInOutCubic(float start, float end, float value) => Shape(Ease.InOutCubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => Shape(Ease.InQuart, start, end, value);

    public static float easeOutQuart(float start, float end, float value) => Shape(Ease.OutQuart, start, end, value);

    public static float easeInOutQuart(float start, float end, float value) => Shape(Ease.InOutQuart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => Shape(Ease.InQuint, start, end, value);

    public static float easeOutQuint(float start, float end, float value) => Shape(Ease.OutQuint, start, end, value);

    public static float easeInOutQuint(float start, float end, float value) => Shape(Ease.InOutQuint, start, end, value);

    public static float easeInSine(float start, float end, float value) => Shape(Ease.InSine, start, end, value);

    public static float easeOutSine(float start, float end, float value) => Shape(Ease.OutSine, start, end, value);

    public static float easeInOutSine(float start, float end, float value) => Shape(Ease.InOutSine, start, end, value);

    public static float easeInExpo(float start, float end, float value) => Shape(Ease.InExpo, start, end, value);

    public static float easeOutExpo(float start, float end, float value) => Shape(Ease.OutExpo, start, end, value);

    public static float easeInOutExpo(float start, float end, float value) => Shape(Ease.InOutExpo, start, end, value);

    public static float easeInCirc(float start, float end, float value) => Shape(Ease.InCirc, start, end, value);

    public static float easeOutCirc(float start, float end, float value) => Shape(Ease.OutCirc, start, end, value);

    public static float easeInOutCirc(float start, float end, float value) => Shape(Ease.InOutCirc, start, end, value);

    /// <summary>
    /// Clamps the time itself, unlike the other wrappers: with start 10 and end 20, a time of 1.5
    /// gives 20 and a time of -0.2 gives 10. It is number 21 in both EaseMethod and Easings.
    /// </summary>
    public static float linear(float start, float end, float value) => Shape(Ease.Linear, start, end, Maths.Clamp01(value));

    /// <summary>
    /// Despite standing next to linear, this does not clamp its time.
    /// </summary>
    public static float spring(float start, float end, float value) => Shape(Ease.Spring, start, end, value);

    public static float easeInBounce(float start, float end, float value) => Shape(Ease.InBounce, start, end, value);

    public static float easeOutBounce(float start, float end, float value) => Shape(Ease.OutBounce, start, end, value);

    public static float easeInOutBounce(float start, float end, float value) => Shape(Ease.InOutBounce, start, end, value);

    /// <summary>
    /// Back and elastic easings are known for running past their ends, and the result is not
    /// clamped. If a formula returns -0.1, going from 10 to 20 gives 9, so the receiver of the
    /// value must bear one outside the two ends.
    /// </summary>
    public static float easeInBack(float start, float end, float value) => Shape(Ease.InBack, start, end, value);

    public static float easeOutBack(float start, float end, float value) => Shape(Ease.OutBack, start, end, value);

    public static float easeInOutBack(float start, float end, float value) => Shape(Ease.InOutBack, start, end, value);

    public static float easeInElastic(float start, float end, float value) => Shape(Ease.InElastic, start, end, value);

    public static float easeOutElastic(float start, float end, float value) => Shape(Ease.OutElastic, start, end, value);

    public static float easeInOutElastic(float start, float end, float value) => Shape(Ease.InOutElastic, start, end, value);

    /// <summary>Between two angles in degrees, the short way round.</summary>
    public static float clerp(float start, float end, float value) => start + value * (end - start) switch
    {
        < -180 and var turn => turn + 360,
        > 180 and var turn => turn - 360,
        var turn => turn,
    };

    /// <summary>A swing about 0 that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / 0.3f);

    /// <summary>
    /// Scales the formula's result to the distance and adds it to the start. A result of 0.25 gives
    /// 12.5 from 10 to 20, and 17.5 from 20 to 10, so end may lie below start. Results of 0 and 1
    /// give the start and the end, up to rounding, and with equal ends a finite result gives that
    /// same value.
    /// </summary>
    private static float Shape(Ease ease, float start, float end, float value) => start + (end - start) * ease.Formula(value);
}
