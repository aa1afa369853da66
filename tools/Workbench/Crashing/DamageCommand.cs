using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Offcuts.Workbench;

/// <summary>
/// <c>damage</c>: empties, cuts short, fills with noise and puts a folder in the place of each file that the game keeps in its
/// data folder, one at a time, and starts the game's executable on it, and then continues the chapter. The game must say what
/// is wrong, neither crash nor hang, and leave the file as it was. Last, it starts the game on a copy of the folder on a disk
/// that is full, where the machine lets it make one. Given several chapters, it does all of that for each.
/// </summary>
internal static class DamageCommand
{
    private static readonly Argument<string[]> Chapter = Chapters.Argument(required: false);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly Option<int> Seed = new("--seed") { Description = "Chooses the noise.", DefaultValueFactory = _ => 1 };

    private enum Harm
    {
        Emptied,
        CutShort,
        Noise,
        Folder,

        /// <summary>No file is harmed, but nothing more can be written.</summary>
        DiskFull,
    }

    public static Command Create()
    {
        var command = new Command("damage", "Damages each save file in turn and starts the game on it.")
        {
            Chapter, Seed, GameProcess.JobsOption,
        };
        Chapters.Check(command, Chapter);
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line) => GameProcess.InScratch("damage", scratch =>
    {
        var chapters = Chapters.Of(line, Chapter);
        return chapters.Sum(chapter =>
            Run(line, chapter, chapters.Count > 1 ? Path.Combine(scratch, chapter.ToString()) : scratch, chapters.Count > 1 ? $"{chapter}: " : ""));
    });

    private static int Run(ParseResult line, EGameChapter chapter, string scratch, string prefix)
    {
        var saved = Path.Combine(scratch, "saved");
        if (Prepare(saved, chapter) is { } unprepared)
        {
            Console.Error.WriteLine(prefix + unprepared);
            return 1;
        }

        var random = new Random(line.GetValue(Seed));
        var cases = DataFolder.Read(saved).Files.Where(file => !IsNeverRead(file))
            .SelectMany(file => Enum.GetValues<Harm>().Where(harm => harm != Harm.DiskFull).Select(harm => (File: file, Harm: harm)))
            .Select((each, index) => Damage(saved, Path.Combine(scratch, $"case-{index + 1}"), each.File, each.Harm, random, chapter))
            .ToList();
        using var fullDisk = FullDisk.TryMake(Path.Combine(scratch, "full-disk"), out var refusal);
        if (fullDisk is null) Console.WriteLine($"{prefix}a full disk: not tried, as {refusal}");
        else cases.Add(new Case("", Harm.DiskFull, fullDisk.Fill(saved), DataFolder.Read(fullDisk.Folder), chapter));

        var starts = new Start[cases.Count];
        Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = line.GetValue(GameProcess.JobsOption) }, i => starts[i] = StartGame(cases[i].Data, canLog: cases[i].Harm != Harm.DiskFull));
        var failures = 0;
        for (var i = 0; i < cases.Count; i++)
        {
            var (verdict, fault) = Judge(cases[i], starts[i]);
            var text = $"{prefix}{cases[i].File} {Describe(cases[i].Harm)}: {fault ?? verdict}";
            if (fault is null)
            {
                Console.WriteLine(text);
            }
            else
            {
                Console.Error.WriteLine(text);
                failures++;
            }
        }

        Console.WriteLine($"{prefix}{cases.Count} damaged files, {failures} failures");
        return failures;
    }

    /// <summary>The log and the lock are written but never read.</summary>
    private static bool IsNeverRead(string file) => Path.GetFileName(file) is Log.FileName or "offcuts.previous.log" or "offcuts.lock";

    /// <summary>Backups are written, and read only by a person who puts one in a save's place.</summary>
    private static bool IsBackup(string file) => file.StartsWith("savedatas_backup", StringComparison.Ordinal);

    private static string Describe(Harm harm) => harm switch
    {
        Harm.Emptied => "emptied",
        Harm.CutShort => "cut short",
        Harm.Noise => "filled with noise",
        Harm.Folder => "replaced by a folder",
        _ => "the disk is full",
    };

    /// <summary>
    /// Plays into the chapter, and continues it once, so that every file that the game keeps is there: the progress, the
    /// settings, the backup that a load makes, and the preferences.
    /// </summary>
    private static string? Prepare(string data, EGameChapter chapter)
    {
        if (PlayCommand.FilesOf(chapter, []) is not [var first, ..]) return $"{chapter} has no walkthrough.";
        using (var play = GameProcess.StartWorkbench("play", chapter.ToString(), "--only", Path.GetFileName(first), "--data-dir", data))
        {
            if (!play.WaitForExit(Patience * 3) || play.ExitCode != 0) return $"The first card does not play: {play.Errors}";
        }

        using var run = new EngineRun(new DirectoryInfo(data)) { Doing = "preparing" };
        var player = new Player(run.Step);
        player.Launch();
        if (!player.ContinueGameIfAny(chapter)) return "The chapter cannot be continued.";
        player.LetSettle();

        // As the settings do when the player chooses a size of window.
        Preferences.SetInt("Display.Height", 720);
        return run.ErrorCount == 0 ? null : "Preparing the saves logged an error.";
    }

    private static Case Damage(string saved, string folder, string file, Harm harm, Random random, EGameChapter chapter)
    {
        var data = Path.Combine(folder, "data");
        DataFolder.Copy(saved, data);
        var path = Path.Combine(data, file);
        var bytes = File.ReadAllBytes(path);
        if (harm == Harm.Folder)
        {
            // With something in it, so that only a deliberate removal would take it away.
            File.Delete(path);
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), bytes);
            return new Case(file, harm, data, DataFolder.Read(data), chapter);
        }

        var noise = new byte[bytes.Length];
        random.NextBytes(noise);
        File.WriteAllBytes(path, harm switch
        {
            Harm.Emptied => [],
            Harm.CutShort => bytes[..(bytes.Length / 2)],
            _ => noise,
        });
        return new Case(file, harm, data, DataFolder.Read(data), chapter);
    }

    /// <summary>
    /// Starts the executable and waits for it to stop by itself, answering the message box that it may show first; or, if it
    /// reaches the menu, stops it there as the system would. A game that cannot write its log cannot tell that it has: one
    /// whose window has been up for a while, and that has said nothing, is taken to be there.
    /// </summary>
    private static Start StartGame(string data, bool canLog)
    {
        using var game = GameProcess.StartGame(data);
        var log = Path.Combine(data, Log.FileName);
        var reachedMenu = false;
        for (var watch = Stopwatch.StartNew(); !game.HasExited; Thread.Sleep(100))
        {
            if (watch.Elapsed > Patience) return new Start(false, null, game.Errors, Hung: true);
            if (game.Errors != "") game.AnswerErrorBox("Offcuts");
            if (!canLog) game.KeepFocus();
            var isThere = canLog
                ? CrashCommand.AwaitMenu(game, data, TimeSpan.Zero) is null
                : watch.Elapsed > Patience / 3 && game.Errors == "" && game.HasWindow;
            if (!reachedMenu && isThere)
            {
                reachedMenu = true;
                game.Terminate();
            }
        }

        var logged = File.Exists(log) ? File.ReadAllText(log) : "";
        return new Start(reachedMenu, game.ExitCode, game.Errors, Hung: false, logged);
    }

    private static (string Verdict, string? Fault) Judge(Case damaged, Start start)
    {
        if (start.Hung) return ("", "the game neither stops nor reaches the menu");
        if (start.Errors.Contains("Unhandled exception", StringComparison.Ordinal) || start.Errors.Contains("\n   at ", StringComparison.Ordinal)
            || start.ExitCode is not (0 or 1))
            return ("", $"the game crashes with {start.ExitCode}: {start.Errors}");
        if (damaged.Harm == Harm.DiskFull) return JudgeFullDisk(damaged, start);

        var said = new StringBuilder(start.Errors);
        string verdict;
        string? fault = null;
        if (!start.ReachedMenu)
        {
            if (start.ExitCode == 0) return ("", "the game stops without a word");
            verdict = $"stops and says \"{Said(start.Errors)}\"";
        }
        else
        {
            if (start.ExitCode != 0) return ("", $"the game stopped from the menu ends with {start.ExitCode}: {start.Errors}");
            (verdict, fault) = Continue(damaged, said);
            if (start.Errors != "") verdict = $"starts and says \"{Said(start.Errors)}\"; {verdict}";
        }

        var affected = !start.ReachedMenu || said.Length > 0;
        if (fault is null && affected && !said.ToString().Contains(Path.GetFileName(damaged.File), StringComparison.Ordinal))
            fault = $"no message names the file: {verdict}";

        // A folder that the game starts over without a word must at least be named in its log, unless the game never reads it.
        if (fault is null && !affected && damaged.Harm == Harm.Folder && !IsBackup(damaged.File) && !start.Logged.Contains(Path.GetFileName(damaged.File), StringComparison.Ordinal))
            fault = $"the log does not name the folder: {verdict}";
        return (verdict + Kept(damaged), fault ?? Changed(damaged));
    }

    /// <summary>
    /// Nothing is wrong with the saves, so the game must play on, or else say that the disk is full; and it must lose nothing.
    /// </summary>
    private static (string Verdict, string? Fault) JudgeFullDisk(Case full, Start start)
    {
        var said = new StringBuilder(start.Errors);
        var (verdict, fault) = start.ReachedMenu ? Continue(full, said) : ($"stops and says \"{Said(start.Errors)}\"", null);
        if (said.Length > 0) verdict = $"{verdict}; says \"{Said(said.ToString())}\"";
        if (fault is null && said.Length > 0 && !said.ToString().Contains("disk is full", StringComparison.Ordinal))
            fault = $"what it says is not that the disk is full: {verdict}";
        if (fault is null && !start.ReachedMenu) fault = $"it does not play on: {verdict}";
        var changed = DataFolder.Read(full.Data).Differences(full.Before).Where(file => !IsNeverRead(file)).ToList();
        return (verdict, fault ?? (changed is [var first, ..] ? $"{first} has changed" : null));
    }

    /// <summary>Continues the chapter on the engine here; a refusal must leave the player in the menu, told why.</summary>
    private static (string Verdict, string? Fault) Continue(Case damaged, StringBuilder said)
    {
        using var run = new EngineRun(new DirectoryInfo(damaged.Data)) { Doing = $"{damaged.File} {Describe(damaged.Harm)}" };
        var player = new Player(run.Step);
        string verdict;
        try
        {
            player.Launch();
            verdict = player.ContinueGameIfAny(damaged.Chapter) ? "continues" : "offers no Continue";
        }
        catch (StuckException stuck)
        {
            // As the executable would, the game stops and explains; or it stays in the menu.
            if (App.Failure is { } explanation)
            {
                said.AppendLine(explanation);
                return ($"Continue stops the game, which says \"{explanation.ReplaceLineEndings(" ").Trim()}\"", null);
            }

            var isInMenu = GameStart.HasArrived && Stage.FindComponent<MenuView>() is not null;
            if (!isInMenu) return ("", $"it is stuck: {stuck.Message}");
            verdict = "refuses to continue";
        }
        catch (Exception crash)
        {
            return ("", $"the engine crashes: {crash}");
        }

        foreach (var error in run.Errors) said.AppendLine(error);
        return (run.Errors.FirstOrDefault() is { } first ? $"{verdict}, saying \"{Said(first)}\"" : verdict, null);
    }

    /// <summary>The explanation that the game stops with, if it gives one, or else the last thing it said, on one line.</summary>
    private static string Said(string text)
    {
        var at = text.IndexOf("A save could not be read", StringComparison.Ordinal);
        var said = at >= 0 ? text[at..] : text.Trim().Split('\n')[^1];
        return string.Join(' ', said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    private static string Kept(Case damaged) =>
        damaged.Harm != Harm.Folder && DataFolder.Read(damaged.Data)[damaged.File] is null ? $"; set aside as {SetAside(damaged)}" : "";

    /// <summary>The damaged file must be where it was as it was, or set aside whole where the game's message says.</summary>
    private static string? Changed(Case damaged)
    {
        var now = DataFolder.Read(damaged.Data);
        if (damaged.Harm == Harm.Folder)
        {
            var inside = Path.Combine(damaged.File, "inside");
            return now[inside] is { } kept && kept.AsSpan().SequenceEqual(damaged.Before[inside]) ? null : "the folder has been changed";
        }

        var before = damaged.Before[damaged.File]!;
        if (now[damaged.File] is { } bytes) return bytes.AsSpan().SequenceEqual(before) ? null : "the file has been changed";
        return SetAside(damaged) is null ? "the file is gone" : null;
    }

    private static string? SetAside(Case damaged) => DataFolder.Read(damaged.Data).Files.FirstOrDefault(file =>
        file.StartsWith(damaged.File + ".damaged-", StringComparison.Ordinal)
        && DataFolder.Read(damaged.Data)[file]!.AsSpan().SequenceEqual(damaged.Before[damaged.File]));

    private sealed record Case(string File, Harm Harm, string Data, DataFolder Before, EGameChapter Chapter);

    private sealed record Start(bool ReachedMenu, int? ExitCode, string Errors, bool Hung, string Logged = "");
}
