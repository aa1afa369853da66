using System.Diagnostics;
using System.Globalization;

namespace Offcuts.Workbench;

/// <summary>
/// A play's progress as it happened: written frame by frame by <c>play --progress</c>, and read by <c>crash</c> once the play
/// has been killed. Each line starts with the machine's monotonic clock, which all processes share, and the game's own
/// clock, which is the one that the saves keep time by.
/// </summary>
internal sealed class ProgressRecord
{
    private const string Begun = "begun";

    /// <summary>Each thing gained, with the game time at which it was gained and the step that was being played.</summary>
    public List<(double Time, string Fact, string Doing)> Gains { get; } = [];

    /// <summary>When the first card of the chapter was reached: from then on the chapter has a save.</summary>
    public double? BegunAt { get; private set; }

    /// <summary>The last frame recorded before a moment of the monotonic clock, in game time.</summary>
    public double LastTimeBefore(long stamp) => _frames.LastOrDefault(frame => frame.Stamp <= stamp).Time;

    private readonly List<(long Stamp, double Time)> _frames = [];

    /// <summary>Writes the record of a run as it plays; the file is flushed after every frame, for a kill may come at any.</summary>
    public static void Keep(EngineRun run, string path)
    {
        var file = new StreamWriter(path) { AutoFlush = true };
        SortedSet<string> held = new(StringComparer.Ordinal);
        var isBegun = false;
        run.Stepped += () =>
        {
            var line = string.Create(CultureInfo.InvariantCulture, $"{Stopwatch.GetTimestamp()} {Time.Now:R}");
            if (!isBegun && Sight.IsOnCard)
            {
                isBegun = true;
                file.WriteLine($"{line} {Begun}");
            }

            if (Visitor.IsReady)
            {
                var now = Progress.Now();
                foreach (var fact in now.Except(held)) file.WriteLine($"{line} + {fact}\t{run.Doing}");
                held = now;
            }

            file.WriteLine(line);
        };
    }

    public static ProgressRecord Read(string path)
    {
        ProgressRecord record = new();
        var lines = File.ReadAllLines(path);

        // The line being written when the run was killed may be cut short.
        foreach (var line in File.ReadAllText(path).EndsWith('\n') ? lines : lines[..^1])
        {
            var fields = line.Split(' ', 3);
            var (stamp, time) = (long.Parse(fields[0], CultureInfo.InvariantCulture), double.Parse(fields[1], CultureInfo.InvariantCulture));
            record._frames.Add((stamp, time));
            if (fields is [_, _, Begun]) record.BegunAt ??= time;
            else if (fields is [_, _, var gain] && gain.StartsWith("+ ", StringComparison.Ordinal))
                record.Gains.Add((time, gain[2..].Split('\t')[0], gain.Split('\t').ElementAtOrDefault(1) ?? ""));
        }

        return record;
    }
}
