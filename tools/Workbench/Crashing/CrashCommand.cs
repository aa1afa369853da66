using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Offcuts.Workbench;

/// <summary>
/// <c>crash</c>: stops the game at random moments of a chapter as a crash, the system or the player would, and then has to be
/// able to continue it having lost no more than the last few seconds; and starts a second copy on a folder in use. Given several
/// chapters, the rounds take them in turn.
/// </summary>
internal static class CrashCommand
{
    /// <summary>
    /// The most game time whose progress a kill may cost: the saves' interval, with a frame for the save to be made in and one
    /// for the kill to be seen by.
    /// </summary>
    private const double MostLost = 5 + 2.0 / 60;

    private static readonly Argument<string[]> Chapter = Chapters.Argument(required: false);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(30);

    private static readonly Option<int> Kills =
        new("--kills") { Description = "Plays killed with SIGKILL.", DefaultValueFactory = _ => 200 };

    private static readonly Option<int> Stops = new("--stops")
    {
        Description = "Plays stopped with SIGTERM, and as many whose window is closed.",
        DefaultValueFactory = _ => 2,
    };

    private static readonly Option<double?> Within = new("--within")
    {
        Description = "Chooses the moments in the chapter's first seconds of game time, rather than all through it.",
    };

    private static readonly Option<bool> Headless = new("--headless")
    {
        Description = "Kills plays that run without a window, many times faster: the same engine and saves, but not the desktop host.",
    };

    private static readonly Option<int> Seed = new("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };

    private enum Ending
    {
        Kill,
        Terminate,
        Close,
    }

    public static Command Create()
    {
        var command = new Command("crash", "Kills and stops the game at random moments, then continues it; starts a second copy.")
        {
            Chapter, Kills, Stops, Within, Headless, Seed, GameProcess.JobsOption,
        };
        Chapters.Check(command, Chapter);
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line) => GameProcess.InScratch("crash", scratch =>
    {
        var chapters = Chapters.Of(line, Chapter);
        var lengths = new Dictionary<EGameChapter, double>();
        foreach (var chapter in chapters)
        {
            if ((line.GetValue(Within) ?? Length(scratch, chapter)) is not { } length) return 1;
            lengths[chapter] = length;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{chapter}: moments are chosen in the first {length:0} s of game time"));
        }

        var random = new Random(line.GetValue(Seed));
        var rounds = Enumerable.Repeat(Ending.Kill, line.GetValue(Kills))
            .Concat(Enumerable.Repeat(Ending.Terminate, line.GetValue(Stops)))
            .Concat(Enumerable.Repeat(Ending.Close, line.GetValue(Stops)))
            .Select((ending, index) => (Ending: ending, Index: index, Chapter: chapters[index % chapters.Count]))
            .Select(round => new Round(round.Index + 1, round.Chapter, round.Ending, random.NextDouble() * lengths[round.Chapter],
                random.Next(17), Path.Combine(scratch, $"round-{round.Index + 1}"), round.Ending != Ending.Kill || !line.GetValue(Headless)))
            .ToList();

        var lost = new List<double>();
        var failures = PlayAll(rounds, line.GetValue(GameProcess.JobsOption), lost);
        if (lost.Count > 0)
        {
            lost.Sort();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"killed {lost.Count} times: progress lost at most {lost[^1]:0.00} s, half the time at most {lost[lost.Count / 2]:0.00} s"));
        }

        var data = rounds.Select(round => round.Data).LastOrDefault(Directory.Exists) ?? Path.Combine(scratch, "empty");
        if (SecondCopy(data) is { } fault)
        {
            Console.Error.WriteLine($"second copy: {fault}");
            failures++;
        }
        else
        {
            Console.WriteLine("second copy: refused, and the folder is as it was");
        }

        Console.WriteLine($"{rounds.Count} plays stopped, {failures} failures");
        return failures;
    });

    /// <summary>The walkthrough's length in game time, from a headless play.</summary>
    private static double? Length(string scratch, EGameChapter chapter)
    {
        var record = Path.Combine(scratch, $"measure-{chapter}.txt");
        using var play = GameProcess.StartWorkbench(
            "play", chapter.ToString(), "--data-dir", Path.Combine(scratch, $"measure-{chapter}"), "--progress", record);
        if (!play.WaitForExit(LongestPlay) || play.ExitCode != 0)
        {
            Console.Error.WriteLine($"The walkthrough does not play: {play.Errors}");
            return null;
        }

        return ProgressRecord.Read(record).LastTimeBefore(long.MaxValue);
    }

    // The plays run side by side in processes of their own; the engine that continues each runs here, on this thread alone.
    private static int PlayAll(List<Round> rounds, int jobs, List<double> lost)
    {
        using BlockingCollection<(Round Round, long Stamp, string? Fault)> stopped = [];
        var players = Task.Run(() =>
        {
            Parallel.ForEach(rounds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, round => stopped.Add(Stop(round)));
            stopped.CompleteAdding();
        });

        var failures = 0;
        foreach (var (round, stamp, fault) in stopped.GetConsumingEnumerable())
        {
            var (verdict, loss) = fault is null ? Judge(round, stamp) : (fault, 0);
            if (round.Ending == Ending.Kill && fault is null) lost.Add(loss);
            var text = string.Create(CultureInfo.InvariantCulture,
                $"{round.Number}: {round.Chapter}, {round.Ending} at {round.Target:0.0} s: {verdict ?? (loss > 0 ? $"{loss:0.00} s lost" : "nothing lost")}");
            if (verdict is null)
            {
                Console.WriteLine(text);
                if (round.Number != rounds[^1].Number) Directory.Delete(round.Folder, recursive: true);
            }
            else
            {
                Console.Error.WriteLine(text);
                failures++;
            }
        }

        players.Wait();
        return failures;
    }

    /// <summary>Plays until the round's moment, and stops the play as the round says; gives the moment, or why not.</summary>
    private static (Round, long, string?) Stop(Round round)
    {
        Directory.CreateDirectory(round.Folder);
        // Only the desktop host answers SIGTERM and the close button.
        string[] window = round.IsWindowed ? ["--fast-window"] : [];
        using var play = GameProcess.StartWorkbench(
            ["play", round.Chapter.ToString(), .. window, "--data-dir", round.Data, "--progress", round.Record]);
        var watch = Stopwatch.StartNew();
        using (var follower = new ProgressFollower(round.Record))
        {
            while (!play.HasExited && follower.Time() < round.Target)
            {
                if (watch.Elapsed > LongestPlay) return (round, 0, "the play does not reach the moment");
                play.KeepFocus();
                Thread.Sleep(10);
            }
        }

        // Somewhere inside a frame, which is when files are written.
        Thread.Sleep(round.Delay);
        var stamp = Stopwatch.GetTimestamp();
        if (!play.HasExited)
        {
            switch (round.Ending)
            {
                case Ending.Kill: play.Kill(); break;
                case Ending.Terminate: play.Terminate(); break;
                case Ending.Close: play.CloseWindow(); break;
            }
        }

        return play.WaitForExit(Patience) ? (round, stamp, null) : (round, stamp, $"the play is still running {Patience} after the {round.Ending}");
    }

    /// <summary>Continues the round's save as a fresh start would; gives what is wrong, and how much game time was lost.</summary>
    private static (string? Fault, double Lost) Judge(Round round, long stamp)
    {
        var record = ProgressRecord.Read(round.Record);
        var stoppedAt = record.LastTimeBefore(stamp);
        var (offered, saved, fault) = Continue(round);

        var missing = record.Gains.Where(gain => !saved.Contains(gain.Fact)).ToList();
        var lost = missing.Count == 0 ? 0 : stoppedAt - missing.Min(gain => gain.Time);
        if (fault is not null) return (fault, lost);
        if (missing.Count == 0) return (null, 0);
        var first = missing.MinBy(gain => gain.Time);
        first.Doing = first.Doing.Replace(EngineRun.RepositoryRoot + Path.DirectorySeparatorChar, "", StringComparison.Ordinal);
        if (!offered && record.BegunAt is { } begun && stoppedAt - begun > MostLost) return ("Continue is not offered", lost);
        if (round.Ending != Ending.Kill && missing.Count > 0) return ($"{first.Fact} is lost, gained at {first.Doing}", lost);
        if (lost > MostLost)
            return (string.Create(CultureInfo.InvariantCulture, $"{lost:0.00} s are lost: {first.Fact}, gained at {first.Doing}"), lost);
        return (null, lost);
    }

    /// <summary>Starts the engine on the round's data folder, and continues the chapter if the menu offers to.</summary>
    private static (bool Offered, SortedSet<string> Saved, string? Fault) Continue(Round round)
    {
        // The folder as the play left it, for a look at a failure.
        CopyFolder(round.Data, round.Data + "-as-left");
        using var run = new EngineRun(new DirectoryInfo(round.Data)) { Doing = $"{round.Number}: continuing" };
        var player = new Player(run.Step);
        try
        {
            player.Launch();
            player.LetSettle();
            var offered = player.ContinueGameIfAny(round.Chapter);
            if (offered) player.LetSettle();
            var saved = offered ? Progress.Now() : [];
            return (offered, saved, run.ErrorCount > 0 ? "an error was logged" : null);
        }
        catch (StuckException stuck)
        {
            return (false, [], stuck.Message);
        }
    }

    /// <summary>
    /// Runs the game on a folder, and then a second copy on the same folder, which must say why it cannot run and stop without
    /// touching a file. The first is then killed; a third must start all the same.
    /// </summary>
    private static string? SecondCopy(string data)
    {
        using (var first = GameProcess.StartGame(data))
        {
            if (AwaitMenu(first, data) is { } fault) return $"the first copy: {fault}";

            var before = DataFolder.Read(data);
            using var second = GameProcess.StartGame(data, isSecondCopy: true);
            var watch = Stopwatch.StartNew();
            while (!second.HasExited && watch.Elapsed < Patience)
            {
                // It waits for its message to be answered.
                if (second.Errors != "") second.AnswerErrorBox("Offcuts");
                Thread.Sleep(100);
            }

            if (!second.WaitForExit(TimeSpan.Zero)) return "it does not stop";
            if (second.ExitCode == 0) return "it ran";
            if (!second.Errors.Contains("is already running", StringComparison.Ordinal)) return $"it says: {second.Errors}";
            if (DataFolder.Read(data).Differences(before) is [var changed, ..]) return $"{changed} has changed";
            if (first.HasExited) return "the first copy has stopped";
            first.Kill();
            first.WaitForExit(Patience);
        }

        using var third = GameProcess.StartGame(data);
        if (AwaitMenu(third, data) is { } again) return $"after the first was killed, {again}";
        third.Terminate();
        return third.WaitForExit(Patience) && third.ExitCode == 0 ? null : $"after SIGTERM it ends with {third.Errors}";
    }

    /// <summary>Waits for the real game to show the menu, as its log tells.</summary>
    public static string? AwaitMenu(GameProcess game, string data, TimeSpan? patience = null)
    {
        var log = Path.Combine(data, Log.FileName);
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (File.Exists(log) && ReadShared(log).Contains("MenuView OnShowing", StringComparison.Ordinal)) return null;
            if (game.HasExited) return $"it ended with {game.ExitCode}: {game.Errors}";
            game.KeepFocus();
            if (watch.Elapsed >= (patience ?? Patience)) return "the menu does not appear";
        }
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static void CopyFolder(string from, string to)
    {
        if (!Directory.Exists(from)) return;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private sealed record Round(int Number, EGameChapter Chapter, Ending Ending, double Target, int Delay, string Folder, bool IsWindowed)
    {
        public string Data => Path.Combine(Folder, "data");

        public string Record => Path.Combine(Folder, "progress.txt");
    }
}
