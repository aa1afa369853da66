namespace Offcuts.Engine;

/// <summary>The clocks. All of them advance from the host, so a test owns them.</summary>
public static class Time
{
    /// <summary>A stall longer than this counts as this long in scaled time, so that nothing jumps after it.</summary>
    private const float LongestFrame = 1f / 3;

    /// <summary>Frame lengths are floats, so sixty of them can fall a hair short of a second.</summary>
    private const double Tolerance = 1e-5;

    static Time()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>The speed of scaled time; 0 pauses the game.</summary>
    public static float Scale { get; set; }

    /// <summary>The scaled length of this frame in seconds, or of the fixed step while one runs.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    public static float FixedDelta => 0.02f;

    /// <summary>Scaled seconds from start-up to the start of this frame.</summary>
    public static float Now => (float)Scaled;

    public static float UnscaledNow => (float)Unscaled;

    /// <summary>Seconds since start-up, read from the host at this instant.</summary>
    public static float RealNow => (float)App.Host.RealSeconds;

    /// <summary>The player's calendar and clock, with their offset from UTC.</summary>
    public static DateTimeOffset Wall => App.Host.WallClock;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    internal static double Scaled { get; private set; }

    internal static double Unscaled { get; private set; }

    /// <summary>The reading of a clock at which <paramref name="seconds"/> will have passed.</summary>
    internal static double After(float seconds, bool unscaled = false) => (unscaled ? Unscaled : Scaled) + seconds - Tolerance;

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        Delta = Math.Min(elapsed, LongestFrame) * Scale;
        SmoothDelta = Frame == 1 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
        Unscaled += elapsed;
        Scaled += Delta;
    }

    private static void Reset()
    {
        Scale = 1;
        Delta = UnscaledDelta = SmoothDelta = 0;
        Scaled = Unscaled = Frame = 0;
    }
}
