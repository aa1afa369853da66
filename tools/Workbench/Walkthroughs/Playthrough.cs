namespace Offcuts.Workbench;

/// <summary>Plays the steps of a walkthrough on a chapter that has been entered.</summary>
internal sealed class Playthrough(EngineRun run, EGameChapter chapter, Photographer photographer)
{
    /// <summary>Time for what a gesture set off, such as the gathering of a piece, to be over before the game is quit.</summary>
    private const float LastLook = 1;

    private readonly HashSet<string> _puzzlesPutBack = [];
    private bool _hasMovedOn;

    public Player Player { get; } = new(run.Step);

    public EGameChapter Chapter => chapter;

    public Photographer Photographer => photographer;

    /// <summary>Quits and continues from the save files between any two gestures that are outside a close-up.</summary>
    public bool Restarts { get; init; }

    public int RestartCount { get; private set; }

    /// <summary>
    /// Passes over steps that cannot be done, as when they were done already, and puts each unsolved puzzle back as it was
    /// first found before playing it, since a walkthrough's taps count from there. It finishes a chapter that was played
    /// into at random.
    /// </summary>
    public bool Forgiving { get; init; }

    /// <summary>Steps passed over, with the reason.</summary>
    public List<string> Skipped { get; } = [];

    public void Play(Step step)
    {
        run.Doing = $"{step.Where}: {step.Text}";
        if (step.IsGesture)
        {
            LetSettle();
            if (Restarts && _hasMovedOn) RestartOutsideCloseUps();
            _hasMovedOn = true;
        }

        if (!Forgiving)
        {
            step.Perform(this);
            return;
        }

        try
        {
            step.Perform(this);
            if (PutBackPuzzle()) step.Perform(this);
        }
        catch (StuckException stuck)
        {
            Skipped.Add($"{step.Where}: {step.Text}: {stuck.Message}");
        }
    }

    public void LetSettle()
    {
        Player.LetSettle();
        run.Step();
        Player.WaitUntil(() => !photographer.IsWaiting, "the scene does not come to rest");
    }

    // A puzzle reads its saved input only as it starts, and stores it as the card is left: told to store nothing, it is found
    // as new after a quit.
    private bool PutBackPuzzle()
    {
        if (Sight.OpenCloseUp?.miniGame is not SavableMiniGame { } puzzle || puzzle.IsUnlock() || !_puzzlesPutBack.Add(puzzle.SaveKey))
            return false;

        puzzle.saveWrite = false;
        run.Restart();
        Player.Launch();
        Player.ContinueGame(chapter);
        LetSettle();
        return true;
    }

    private void RestartOutsideCloseUps()
    {
        Player.Pause(LastLook);
        LetSettle();
        if (!Sight.IsOnCard || Sight.OpenCloseUp is not null) return;

        run.Restart();
        Player.Launch();
        Player.ContinueGame(chapter);
        RestartCount++;
    }
}
