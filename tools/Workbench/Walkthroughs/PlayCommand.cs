/*
 * Builds a command that plays one or more chapters and returns 0 only if none failed. The
 * validators run first, then the action calls Run, which gives each chapter an EngineRun and a
 * Playthrough of its own. A chapter's step files are read whole before the game is launched, Begin
 * brings the game into the chapter, and the steps then follow file by file. A StuckException ends
 * its own chapter only, and the chapters after it are still played.
 */
using System.CommandLine;
using Offcuts.Engine.Sdl;

namespace Offcuts.Workbench;

/// <summary><c>play</c>: plays a chapter's walkthrough from the launcher on, with the pointer alone.</summary>
internal static class PlayCommand
{
    private static readonly Argument<string[]> Chapter = Chapters.Argument(required: true);
    private static readonly Option<DirectoryInfo> Shots =
        new("--shots") { Description = "A folder for pictures of each card and close-up." };
    private static readonly Option<bool> Restart =
        new("--restart") { Description = "Quits and continues from the save files wherever no close-up is open." };

    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "Plays just these files: names in the chapter's folder, or paths.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<string[]> Given = new("--given")
    {
        Description = "With --only: begins from a save that holds these cards, props and game ids, on the first card named.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<FileInfo> ProgressFile = new("--progress")
    {
        Description = "Writes what is gained, and when, frame by frame, for crash to set the saves against.",
        Hidden = true,
    };

    public static Command Create()
    {
        var command = new Command("play", "Plays a chapter's walkthrough from the launcher on, with the pointer alone.")
        {
            Chapter, EngineRun.DataOption, Shots, EngineRun.LanguageOption, EngineRun.WindowOption, EngineRun.SizeOption, Restart, Only, Given, ProgressFile,
            EngineRun.FastWindowOption,
        };
        Chapters.Check(command, Chapter);
        command.Validators.Add(result =>
        {
            if (result.GetValue(Given) is [_, ..] && result.GetValue(Only) is not [_, ..]) result.AddError("--given needs --only.");
            // Words are counted as typed, before Chapters.Of drops repeats: Chapter2 Chapter2 is
            // several here, and --only refuses it.
            if (result.GetValue(Chapter) is not [var one] || one == "all")
            {
                if (result.GetValue(Only) is [_, ..]) result.AddError("--only plays one chapter.");
                if (result.GetValue(ProgressFile) is not null) result.AddError("--progress follows one chapter.");
            }
        });
        command.SetAction(line =>
        {
            try
            {
                return Run(line);
            }
            catch (NoDisplayException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    // Each chapter from a new game, one after the other, on the same data folder if one is given.
    private static int Run(ParseResult line)
    {
        var chapters = Chapters.Of(line, Chapter);
        // ToList plays the chapters here, once; a query left lazy would play them again at each
        // use of its result.
        var failed = chapters.Where(chapter => Run(line, chapter, chapters.Count > 1)).ToList();
        if (chapters.Count > 1) Console.WriteLine(failed.Count == 0 ? "all played" : $"failed: {string.Join(", ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays one chapter's walkthrough; tells whether it failed.</summary>
    private static bool Run(ParseResult line, EGameChapter chapter, bool ofSeveral)
    {
        using var run = new EngineRun(line);
        // Step.Read is lazy, so ToList is what makes it log its bad lines now, in time for the
        // error count below to stop the chapter before the launch.
        var files = FilesOf(chapter, line.GetValue(Only) ?? []).Select(file => (Path: file, Steps: Step.Read(file).ToList())).ToList();
        if (run.ErrorCount > 0) return true;
        if (line.GetValue(ProgressFile) is { } progress) ProgressRecord.Keep(run, progress.FullName);

        // Shots such as stuck.png have the same name in each chapter and would overwrite one
        // another, so with several chapters --shots out becomes out/Chapter1 and so on.
        var shots = line.GetValue(Shots) is { } folder && ofSeveral ? new DirectoryInfo(Path.Combine(folder.FullName, chapter.ToString()))
            : line.GetValue(Shots);
        var play = new Playthrough(run, chapter, new Photographer(shots)) { Restarts = line.GetValue(Restart) };
        try
        {
            Begin(run, play, line.GetValue(Given) ?? []);
            foreach (var (path, steps) in files)
            {
                steps.ForEach(play.Play);
                play.LetSettle();
                Console.WriteLine($"{Path.GetFileName(path)}: {steps.Count} steps");
            }
        }
        catch (StuckException stuck)
        {
            // Logged and not thrown on, so that the result line is still printed and the next
            // chapter gets its turn.
            Log.Error(stuck.Message);
            play.Photographer.Shoot("stuck");
        }

        Console.WriteLine($"{chapter}: {play.RestartCount} restarts, {run.ErrorCount} errors");
        return run.ExitCode != 0;
    }

    /// <summary>
    /// Finds the files to play. A name in only is tried as a path first, then in the chapter's
    /// folder; with none given, the folder's .txt files are taken in ordinal order, so 10.txt comes
    /// before 2.txt. Missing files are logged and left out, and the result may be empty.
    /// </summary>
    public static string[] FilesOf(EGameChapter chapter, string[] only)
    {
        var folder = Path.Combine(EngineRun.RepositoryRoot, "tests", "walkthroughs", chapter.ToString());
        string[] files = only.Length > 0 ? [.. only.Select(name => File.Exists(name) ? name : Path.Combine(folder, name))]
            : Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)]
            : [];
        if (files.Length == 0) Log.Error($"{folder} holds no walkthrough.");
        foreach (var missing in files.Where(file => !File.Exists(file))) Log.Error($"{missing} does not exist.");
        return Array.FindAll(files, File.Exists);
    }

    private static void Begin(EngineRun run, Playthrough play, string[] given)
    {
        run.Doing = "starting";
        if (given.Length > 0)
        {
            // The head start needs a launched game to write its save; after the restart, the
            // second launch below continues from that save.
            play.Player.Launch();
            HeadStart.Write(play.Player, play.Chapter, given);
            run.Restart();
        }

        // Joined only now, so that the frames of the head start are not photographed.
        run.Stepped += play.Photographer.Watch;
        play.Player.Launch();
        play.LetSettle();
        if (given.Length > 0) play.Player.ContinueGame(play.Chapter);
        else play.Player.StartNewGame(play.Chapter);
    }
}
