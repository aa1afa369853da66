/*
 * Builds the bench command and runs the groups of measurements it is asked for, one after another.
 * Each group passes its figures to the local function Report, which prints them and counts those
 * that are NaN. That count decides the exit code, so a script can tell an incomplete run from a
 * full one.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Offcuts.Workbench;

/// <summary><c>bench</c>: prints one <c>name value</c> line for each figure of speed and memory; one that could not be measured is NaN.</summary>
internal static class BenchCommand
{
    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "Measures just these groups: update, sprites, cards, changes (the cards' changes alone), start, play, " +
            "published (the published game's peak memory over each chapter's cards; not among the default groups).",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Argument<string[]> Chapter = Chapters.Argument(required: false);

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory; windowed figures in a 1920x1080 window.")
        {
            Chapter, Only, EngineRun.DataOption,
        };
        Chapters.Check(command, Chapter);
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        // Without --only the list is null or empty and the defaults apply; "changes" and
        // "published" must be asked for by name.
        var only = line.GetValue(Only) is [_, ..] names ? names : ["update", "sprites", "cards", "start", "play"];
        // Hands over the arguments without the program's path and returns before anything is
        // measured in this process.
        if (VirtualScreen.IsNeeded && only.Any(group => group is "sprites" or "cards" or "changes" or "start"))
            return VirtualScreen.RunOnOne(Environment.GetCommandLineArgs()[1..]);

        var failed = 0;
        void Report(string name, double value)
        {
            // The invariant culture keeps the decimal point whatever the system's language;
            // 1.23456 prints as 1.235.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            if (double.IsNaN(value)) failed++;
        }

        if (only.Contains("update")) UpdateBench.Run(Report);
        if (only.Contains("sprites")) SpriteBench.Run(Report);
        var chapters = Chapters.Of(line, Chapter);
        // One run covers both names. Asking for "changes" alone turns off the figures at rest;
        // with "cards" in the list they are included.
        if (only.Contains("cards") || only.Contains("changes")) CardBench.Run(line, chapters, Report, atRest: only.Contains("cards"));
        if (only.Contains("start")) StartBench.Run(Report);
        if (only.Contains("play")) Report("play.seconds", PlaySeconds(chapters));
        if (only.Contains("published")) PublishedBench.Run(chapters, Report);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The chapters' walkthroughs, headless, in a process of their own.</summary>
    private static double PlaySeconds(IReadOnlyList<EGameChapter> chapters)
    {
        // The clock starts before the process does, so its startup is part of the figure.
        var clock = Stopwatch.StartNew();
        using var play = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(BenchCommand).Assembly.Location, "play", .. chapters.Select(chapter => chapter.ToString())])
        {
            RedirectStandardOutput = true,
        })!;
        // Empties the pipe before waiting: a child that fills it would block on writing, and the
        // wait would not end.
        play.StandardOutput.ReadToEnd();
        play.WaitForExit();
        // A failed walkthrough gives NaN, which Report counts, so the whole command then returns
        // 1.
        return play.ExitCode == 0 ? clock.Elapsed.TotalSeconds : double.NaN;
    }
}
