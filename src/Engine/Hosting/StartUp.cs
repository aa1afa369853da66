using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// Where the time and memory before the first frame went: each phase of starting is marked as it ends, and the first frame
/// writes them all to the log in one line. With OFFCUTS_START_TRACE set, each mark is also printed as it is made, finer
/// ones among them.
/// </summary>
public static class StartUp
{
    private static readonly List<(string Phase, double Milliseconds, long Resident)> Marks = [];
    private static readonly bool IsTraced = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("OFFCUTS_START_TRACE"));
    private static double _lastTraced;
    private static bool _isOver;

    /// <summary>Marks the end of a phase, in milliseconds since the process started.</summary>
    public static void Mark(string phase)
    {
        if (_isOver)
            return;

        var (at, resident) = Now();
        Marks.Add((phase, at, resident));
        Trace(phase, at, resident);
    }

    /// <summary>Prints the end of a step within a phase when start-up is traced; costs nothing otherwise.</summary>
    public static void Step(string step)
    {
        if (IsTraced && !_isOver)
        {
            var (at, resident) = Now();
            Trace("  " + step, at, resident);
        }
    }

    /// <summary>The line that the first frame logs: when it was shown, what each phase took, and the memory at each end.</summary>
    public static string Describe()
    {
        Mark("first frame");
        _isOver = true;
        var line = new StringBuilder().Append(CultureInfo.InvariantCulture, $"First frame shown {Marks[^1].Milliseconds:0} ms after the process started (");
        var since = 0.0;
        foreach (var (phase, at, resident) in Marks)
        {
            line.Append(CultureInfo.InvariantCulture, $"{phase} {at - since:0} ms to {resident / (1024 * 1024)} MB, ");
            since = at;
        }

        return line.Remove(line.Length - 2, 2).Append(").").ToString();
    }

    private static (double Milliseconds, long Resident) Now()
    {
        using var process = Process.GetCurrentProcess();
        return ((TimeProvider.System.GetLocalNow().DateTime - process.StartTime).TotalMilliseconds, process.WorkingSet64);
    }

    private static void Trace(string what, double at, long resident)
    {
        if (!IsTraced)
            return;

        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"start {at,7:0} ms {at - _lastTraced,+6:0} ms {resident / (1024 * 1024),5} MB  {what}"));
        _lastTraced = at;
    }
}
