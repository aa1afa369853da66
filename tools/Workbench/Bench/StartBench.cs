using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Offcuts.Workbench;

/// <summary>
/// From the start of the published game's process to its first frame, as the game itself logs it, beside the same for a bare
/// window of ours: the same executable, made to open its window the same way and only clear it. The two take turns, so that
/// both meet the same load of the machine.
/// </summary>
internal static partial class StartBench
{
    private const int Runs = 5;

    /// <summary>
    /// Prints <c>start.ms</c> and <c>start.mb</c>, the medians of the game's first frame and its resident memory then, over
    /// starts of the folder that <c>scripts/publish</c> made; <c>start.bare.ms</c> and <c>start.bare.mb</c> for the bare
    /// window; and <c>start.ratio</c>, the first over the third.
    /// </summary>
    public static void Run(Action<string, double> report)
    {
        var runtime = OperatingSystem.IsWindows() ? "win-x64" : OperatingSystem.IsMacOS() ? "osx-arm64" : "linux-x64";
        var game = Path.Combine(EngineRun.RepositoryRoot, "artifacts", "publish", runtime, OperatingSystem.IsWindows() ? "Offcuts.exe" : "Offcuts");
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"{game} is missing: scripts/publish makes it.");
            report("start.ms", double.NaN);
            return;
        }

        List<FirstFrame> starts = [], bares = [];
        for (var run = 0; run < Runs; run++)
        {
            bares.Add(Start(game, bare: true));
            starts.Add(Start(game, bare: false));
        }

        var (ms, mb) = Medians(starts);
        var (bareMs, bareMb) = Medians(bares);
        report("start.ms", ms);
        report("start.mb", mb);
        report("start.bare.ms", bareMs);
        report("start.bare.mb", bareMb);
        report("start.ratio", ms / bareMs);
    }

    private static (double Milliseconds, double Megabytes) Medians(List<FirstFrame> frames) =>
        (Median(frames.Select(frame => frame.Milliseconds)), Median(frames.Select(frame => frame.Megabytes)));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Any(double.IsNaN) ? double.NaN : sorted[sorted.Count / 2];
    }

    private static FirstFrame Start(string game, bool bare)
    {
        var data = Directory.CreateTempSubdirectory("offcuts-bench-");
        using var process = Process.Start(new ProcessStartInfo(
            game, ["--data-dir", data.FullName, "--size", "1920x1080", .. bare ? ["--bare-window"] : Array.Empty<string>()])
        {
            // Started from elsewhere, it must still find its content.
            WorkingDirectory = data.FullName,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        // The bare window has no log, and says it on its output.
        var printed = "";
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Interlocked.Exchange(ref printed, printed + text + "\n");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var log = Path.Combine(data.FullName, Log.FileName);
            for (var waited = 0; waited < 600; waited++, Thread.Sleep(50))
            {
                if (process.HasExited) break;
                var said = bare ? Volatile.Read(ref printed) : File.Exists(log) ? ReadShared(log) : "";
                if (FirstFrameLine().Match(said) is { Success: true } match)
                {
                    return new FirstFrame(
                        double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
                        double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
                }
            }

            return new FirstFrame(double.NaN, double.NaN);
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private readonly record struct FirstFrame(double Milliseconds, double Megabytes);

    // The line ends with the phase of the first frame itself, and the memory at its end.
    [GeneratedRegex(@"First frame shown (\d+) ms after .* first frame \d+ ms to (\d+) MB\)")]
    private static partial Regex FirstFrameLine();
}
