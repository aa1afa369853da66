using System.CommandLine;

namespace Offcuts.Workbench;

/// <summary>
/// <c>monkey</c>: random play from points all through a chapter. Each seed plays the walkthrough's first files, acts at random,
/// and then has to be able to finish the chapter. Any logged error fails it. Given several chapters, the seeds take them in turn.
/// </summary>
internal static class MonkeyCommand
{
    private static readonly Argument<string[]> Chapter = Chapters.Argument(required: false);

    private static readonly Option<int> Seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "How many seeds, one after the other.", DefaultValueFactory = _ => 1 };

    private static readonly Option<int> Actions =
        new("--actions") { Description = "Random actions for each seed.", DefaultValueFactory = _ => 1000 };

    private static readonly Option<int?> After =
        new("--after") { Description = "Begins after this many of the walkthrough's files, rather than after as many as the seed picks." };

    private static readonly Option<bool> NoFinish =
        new("--no-finish") { Description = "Does not try to finish the chapter after the random actions." };

    /// <summary>How long the finisher waits for a step's object before it takes the step for one done already.</summary>
    private const float FinisherPatience = 2;

    public static Command Create()
    {
        var command = new Command("monkey", "Plays at random from points all through a chapter, then finishes it.")
        {
            Chapter, Seed, Seeds, Actions, After, NoFinish, EngineRun.DataOption, EngineRun.LanguageOption,
        };
        Chapters.Check(command, Chapter);
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var chapters = Chapters.Of(line, Chapter);
        var walkthroughs = chapters.ToDictionary(chapter => chapter,
            chapter => PlayCommand.FilesOf(chapter, []).Select(file => Step.Read(file).ToList()).ToList());
        if (walkthroughs.Values.Any(files => files.Count == 0)) return 1;
        var failures = 0;
        for (var seed = line.GetValue(Seed); seed < line.GetValue(Seed) + line.GetValue(Seeds); seed++)
        {
            var chapter = chapters[(seed - line.GetValue(Seed)) % chapters.Count];
            var files = walkthroughs[chapter];
            using var run = new EngineRun(line);
            // The last file is the ending, which begins nowhere.
            var start = line.GetValue(After) ?? new Random(seed).Next(files.Count - 1);
            var play = new Playthrough(run, chapter, new Photographer(null));
            var monkey = new Monkey(run, play.Player, chapter, seed);
            var outcome = "finished, not tried";
            try
            {
                run.Doing = $"seed {seed}: starting";
                play.Player.Launch();
                play.LetSettle();
                play.Player.StartNewGame(chapter);
                foreach (var steps in files.Take(start)) steps.ForEach(play.Play);
                var gained = CardSaveData.Instance.GetUnlockCards();

                for (var action = 0; action < line.GetValue(Actions); action++) monkey.Act($"seed {seed}, action {action}");

                if (!line.GetValue(NoFinish)) outcome = Finish(run, chapter, files, start, gained);
            }
            catch (StuckException stuck)
            {
                Log.Error(stuck.Message);
                outcome = "stuck";
            }

            Console.WriteLine($"seed {seed}: {chapter} from file {start + 1}, {line.GetValue(Actions)} actions, {monkey.Restarts} restarts, " +
                $"{run.ErrorCount} errors, {outcome}");
            if (run.ErrorCount > 0 || !outcome.StartsWith("finished", StringComparison.Ordinal)) failures++;
        }

        return failures == 0 ? 0 : 1;
    }

    // Random play may have done some of the walkthrough, undone none of it that matters, and never made it impossible.
    /// <param name="gained">The cards gained before the random play, which a chapter that was not begun again still has.</param>
    private static string Finish(EngineRun run, EGameChapter chapter, List<List<Step>> files, int start, string[] gained)
    {
        run.Doing = "finishing";
        run.Restart();
        var play = new Playthrough(run, chapter, new Photographer(null)) { Forgiving = true };
        play.Player.ReachPatience = FinisherPatience;
        play.Player.Launch();

        // A new game started at random begins the walkthrough again, however many cards it has gained since, and the game may
        // have been played on since. Files begin on a card, which they go to or which the file before took them to: the last
        // file whose card has been gained, and the one before it, may still hold work.
        if (!play.Player.ContinueGameIfAny(chapter)) play.Player.StartNewGame(chapter);
        var begunAgain = !gained.All(CardSaveData.Instance.IsGained);
        var reached = begunAgain ? 0 : Enumerable.Range(0, start + 1)
            .LastOrDefault(file => CardOf(files, file) is { } card && CardSaveData.Instance.IsGained(card));
        foreach (var step in files.Skip(Math.Max(0, reached - 1)).SelectMany(steps => steps).SelectMany(OneTapEach))
        {
            play.Play(step);

            // A card taken at random is no longer there to lead on: the fan leads there as well.
            if (CardLeadingTo(step) is { } card) play.Play(Step.Parse(step.Where, GoTo + card)!);
        }

        // The walkthrough's last step is its proof of the end.
        var last = files[^1][^1];
        if (play.Skipped.LastOrDefault()?.StartsWith(last.Where + ":", StringComparison.Ordinal) != true)
            return $"finished, passing over {play.Skipped.Count} steps";

        foreach (var skipped in play.Skipped) Console.Error.WriteLine($"  passed over {skipped}");
        return "not finished";
    }

    private const string GoTo = "go to ", ExpectScene = "expect scene ", Click = "click ";

    // A tap that can no longer be made, on a prop taken at random, must not take the taps after it with it.
    private static IEnumerable<Step> OneTapEach(Step step) =>
        step.Text.StartsWith(Click, StringComparison.Ordinal) && step.Text.Contains(", ", StringComparison.Ordinal)
            && !step.Text.EndsWith(" times", StringComparison.Ordinal)
            ? step.Text[Click.Length..].Split(", ").Select(path => Step.Parse(step.Where, Click + path)!)
            : [step];

    private static string? CardOf(List<List<Step>> files, int file) =>
        files[file] is [{ Text: var first }, ..] && first.StartsWith(GoTo, StringComparison.Ordinal) ? first[GoTo.Length..]
        : file > 0 && files[file - 1] is [.., var last] ? CardLeadingTo(last)
        : null;

    private static string? CardLeadingTo(Step step) => step.Text.StartsWith(ExpectScene, StringComparison.Ordinal)
        ? CardCfg.Instance.GetDataBySceneName(step.Text[ExpectScene.Length..])?.ID
        : null;
}
