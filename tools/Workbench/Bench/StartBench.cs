using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Offcuts.Workbench;

/// <summary>From the start of the published game's process to its first frame, as the game itself logs it.</summary>
internal static partial class StartBench
{
    private const int Runs = 3;

    /// <summary>Prints <c>start.ms</c>, the median of three starts of the folder that <c>scripts/publish</c> made.</summary>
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

        var starts = Enumerable.Range(0, Runs).Select(_ => FirstFrame(game)).Order().ToList();
        report("start.ms", starts[Runs / 2]);
    }

    private static double FirstFrame(string game)
    {
        var data = Directory.CreateTempSubdirectory("offcuts-bench-");
        using var process = Process.Start(new ProcessStartInfo(game, ["--data-dir", data.FullName, "--size", "1920x1080"])
        {
            // Started from elsewhere, it must still find its content.
            WorkingDirectory = data.FullName,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        try
        {
            var log = Path.Combine(data.FullName, Log.FileName);
            for (var waited = 0; waited < 600; waited++, Thread.Sleep(50))
            {
                if (process.HasExited) break;
                if (File.Exists(log) && FirstFrameLine().Match(ReadShared(log)) is { Success: true } match)
                    return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            }

            return double.NaN;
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

    [GeneratedRegex(@"First frame shown (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
