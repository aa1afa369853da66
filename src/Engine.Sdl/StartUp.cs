using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Where the time and memory before the first frame went: each phase of starting is marked as it ends, and the first frame
/// writes them all to the log in one line.
/// </summary>
internal static class StartUp
{
    private static readonly List<(string Phase, double Milliseconds, long Resident)> Marks = [];

    /// <summary>Marks the end of a phase, in milliseconds since the process started.</summary>
    public static void Mark(string phase)
    {
        using var process = Process.GetCurrentProcess();
        Marks.Add((phase, (TimeProvider.System.GetLocalNow().DateTime - process.StartTime).TotalMilliseconds, process.WorkingSet64));
    }

    /// <summary>The line that the first frame logs: when it was shown, what each phase took, and the memory at each end.</summary>
    public static string Describe()
    {
        Mark("first frame");
        var line = new StringBuilder().Append(CultureInfo.InvariantCulture, $"First frame shown {Marks[^1].Milliseconds:0} ms after the process started (");
        var since = 0.0;
        foreach (var (phase, at, resident) in Marks)
        {
            line.Append(CultureInfo.InvariantCulture, $"{phase} {at - since:0} ms to {resident / (1024 * 1024)} MB, ");
            since = at;
        }

        return line.Remove(line.Length - 2, 2).Append(").").ToString();
    }
}
