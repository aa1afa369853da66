using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Offcuts.Workbench;

/// <summary>
/// <c>damage</c>: empties, cuts short and fills with noise each file that the game keeps in its data folder, one at a time,
/// and starts the game's executable on it, and then continues the chapter. The game must say what is wrong, neither crash nor
/// hang, and leave the file as it was.
/// </summary>
internal static class DamageCommand
{
    private const EGameChapter Chapter = EGameChapter.Chapter1;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly Option<int> Seed = new("--seed") { Description = "Chooses the noise.", DefaultValueFactory = _ => 1 };

    private enum Harm
    {
        Emptied,
        CutShort,
        Noise,
    }

    public static Command Create()
    {
        var command = new Command("damage", "Damages each save file in turn and starts the game on it.") { Seed, GameProcess.JobsOption };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line) => GameProcess.InScratch("damage", scratch =>
    {
        var saved = Path.Combine(scratch, "saved");
        if (Prepare(saved) is { } unprepared)
        {
            Console.Error.WriteLine(unprepared);
            return 1;
        }

        var random = new Random(line.GetValue(Seed));
        var cases = DataFolder.Read(saved).Files.Where(file => !IsNeverRead(file))
            .SelectMany(file => Enum.GetValues<Harm>().Select(harm => (File: file, Harm: harm)))
            .Select((each, index) => Damage(saved, Path.Combine(scratch, $"case-{index + 1}"), each.File, each.Harm, random))
            .ToList();

        var starts = new Start[cases.Count];
        Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = line.GetValue(GameProcess.JobsOption) }, i => starts[i] = StartGame(cases[i].Data));
        var failures = 0;
        for (var i = 0; i < cases.Count; i++)
        {
            var (verdict, fault) = Judge(cases[i], starts[i]);
            var text = $"{cases[i].File} {Describe(cases[i].Harm)}: {fault ?? verdict}";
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

        Console.WriteLine($"{cases.Count} damaged files, {failures} failures");
        return failures;
    });

    /// <summary>The log and the lock are written but never read.</summary>
    private static bool IsNeverRead(string file) => Path.GetFileName(file) is Log.FileName or "offcuts.previous.log" or "offcuts.lock";

    private static string Describe(Harm harm) => harm switch
    {
        Harm.Emptied => "emptied",
        Harm.CutShort => "cut short",
        _ => "filled with noise",
    };

    /// <summary>
    /// Plays into the chapter, and continues it once, so that every file that the game keeps is there: the progress, the
    /// settings, the backup that a load makes, and the preferences.
    /// </summary>
    private static string? Prepare(string data)
    {
        using (var play = GameProcess.StartWorkbench("play", Chapter.ToString(), "--only", "01-gate.txt", "--data-dir", data))
        {
            if (!play.WaitForExit(Patience * 3) || play.ExitCode != 0) return $"The first card does not play: {play.Errors}";
        }

        using var run = new EngineRun(new DirectoryInfo(data)) { Doing = "preparing" };
        var player = new Player(run.Step);
        player.Launch();
        if (!player.ContinueGameIfAny(Chapter)) return "The chapter cannot be continued.";
        player.LetSettle();

        // As the settings do when the player chooses a size of window.
        Preferences.SetInt("Display.Height", 720);
        return run.ErrorCount == 0 ? null : "Preparing the saves logged an error.";
    }

    private static Case Damage(string saved, string folder, string file, Harm harm, Random random)
    {
        var data = Path.Combine(folder, "data");
        foreach (var each in Directory.GetFiles(saved, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data, Path.GetRelativePath(saved, each));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(each, copy);
        }

        var path = Path.Combine(data, file);
        var bytes = File.ReadAllBytes(path);
        var noise = new byte[bytes.Length];
        random.NextBytes(noise);
        File.WriteAllBytes(path, harm switch
        {
            Harm.Emptied => [],
            Harm.CutShort => bytes[..(bytes.Length / 2)],
            _ => noise,
        });
        return new Case(file, harm, data, DataFolder.Read(data));
    }

    /// <summary>
    /// Starts the executable and waits for it to stop by itself, answering the message box that it may show first; or, if it
    /// reaches the menu, stops it there as the system would.
    /// </summary>
    private static Start StartGame(string data)
    {
        using var game = GameProcess.StartGame(data);
        var log = Path.Combine(data, Log.FileName);
        var reachedMenu = false;
        for (var watch = Stopwatch.StartNew(); !game.HasExited; Thread.Sleep(100))
        {
            if (watch.Elapsed > Patience) return new Start(false, null, game.Errors, Hung: true);
            if (game.Errors != "") game.AnswerErrorBox("Offcuts");
            if (!reachedMenu && CrashCommand.AwaitMenu(game, data, TimeSpan.Zero) is null)
            {
                reachedMenu = true;
                game.Terminate();
            }
        }

        return new Start(reachedMenu, game.ExitCode, game.Errors, Hung: false);
    }

    private static (string Verdict, string? Fault) Judge(Case damaged, Start start)
    {
        if (start.Hung) return ("", "the game neither stops nor reaches the menu");
        if (start.Errors.Contains("Unhandled exception", StringComparison.Ordinal) || start.Errors.Contains("\n   at ", StringComparison.Ordinal)
            || start.ExitCode is not (0 or 1))
            return ("", $"the game crashes with {start.ExitCode}: {start.Errors}");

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
        return (verdict + Kept(damaged), fault ?? Changed(damaged));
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
            verdict = player.ContinueGameIfAny(Chapter) ? "continues" : "offers no Continue";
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
        DataFolder.Read(damaged.Data)[damaged.File] is null ? $"; set aside as {SetAside(damaged)}" : "";

    /// <summary>The damaged file must be where it was as it was, or set aside whole where the game's message says.</summary>
    private static string? Changed(Case damaged)
    {
        var now = DataFolder.Read(damaged.Data);
        var before = damaged.Before[damaged.File]!;
        if (now[damaged.File] is { } bytes) return bytes.AsSpan().SequenceEqual(before) ? null : "the file has been changed";
        return SetAside(damaged) is null ? "the file is gone" : null;
    }

    private static string? SetAside(Case damaged) => DataFolder.Read(damaged.Data).Files.FirstOrDefault(file =>
        file.StartsWith(damaged.File + ".damaged-", StringComparison.Ordinal)
        && DataFolder.Read(damaged.Data)[file]!.AsSpan().SequenceEqual(damaged.Before[damaged.File]));

    private sealed record Case(string File, Harm Harm, string Data, DataFolder Before);

    private sealed record Start(bool ReachedMenu, int? ExitCode, string Errors, bool Hung);
}
