using System.Diagnostics;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// With OFFCUTS_FRAME_TRACE set, each frame prints one line to the error stream: what the kept picture drew again and why, and
/// how long drawing, flushing and presenting took. Costs nothing otherwise.
/// </summary>
public static class FrameTrace
{
    public static readonly bool IsOn = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("OFFCUTS_FRAME_TRACE"));

    /// <summary>With OFFCUTS_FRAME_TRACE=sync the phases wait for the graphics card, so that each is timed apart.</summary>
    public static readonly bool IsSynced = Environment.GetEnvironmentVariable("OFFCUTS_FRAME_TRACE") == "sync";

    /// <summary>
    /// With OFFCUTS_FRAME_TRACE=check, every so often a frame drawn again in part on a back buffer that keeps frames is drawn
    /// whole after it, and the line tells whether the two came out the same.
    /// </summary>
    public static readonly bool IsChecked = Environment.GetEnvironmentVariable("OFFCUTS_FRAME_TRACE") == "check";

    private static readonly StringBuilder Line = new();
    private static long _mark;

    /// <summary>Adds a note to this frame's line.</summary>
    public static void Note(string note)
    {
        if (IsOn)
            Line.Append(note).Append(' ');
    }

    /// <summary>Starts timing a phase of the frame.</summary>
    public static void Start()
    {
        if (IsOn)
            _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Notes the time since the last mark under a name, and marks again.</summary>
    public static void Lap(string phase)
    {
        if (!IsOn)
            return;

        var now = Stopwatch.GetTimestamp();
        Line.Append(phase).Append('=').Append(Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)).Append(' ');
        _mark = now;
    }

    /// <summary>Prints the frame's line.</summary>
    public static void EndFrame()
    {
        if (!IsOn)
            return;

        Console.Error.WriteLine("frame " + Line);
        Line.Clear();
    }
}
