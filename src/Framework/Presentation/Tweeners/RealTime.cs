/*
 * Reads the engine's clocks afresh at each access and works out the fixed-step times from them.
 */
namespace VudIruv;

/// <summary>The clocks that tweeners choose from.</summary>
public static class RealTime
{
    public static float time => Time.Now;
    public static float deltaTime => Time.Delta;
    /// <summary>
    /// Rounds down to a whole step: 1.05 with a step of 0.02 gives 1.04.
    /// </summary>
    public static float fixedTime => time - time % fixedDeltaTime;
    public static float fixedDeltaTime => Time.FixedDelta;
    public static float unscaledTime => Time.UnscaledNow;
    public static float unscaledDeltaTime => Time.UnscaledDelta;
    /// <summary>
    /// The part of a step already elapsed is in scaled seconds, so it is converted before the
    /// subtraction: 0.01 at scale 0.5 becomes 0.02.
    /// </summary>
    public static float fixedUnscaledTime => unscaledTime - Unscale(time - fixedTime);
    public static float fixedUnscaledDeltaTime => Unscale(fixedDeltaTime);

    /// <summary>
    /// A scale of 0 cannot be divided by, so the seconds come back unchanged.
    /// </summary>
    private static float Unscale(float seconds) => Time.Scale > 0 ? seconds / Time.Scale : seconds;
}
