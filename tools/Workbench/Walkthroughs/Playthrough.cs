namespace Offcuts.Workbench;

/// <summary>Plays the steps of a walkthrough on a chapter that has been entered.</summary>
internal sealed class Playthrough(EngineRun run, EGameChapter chapter, Photographer photographer)
{
    /// <summary>Time for what a gesture set off, such as the gathering of a piece, to be over before the game is quit.</summary>
    private const float LastLook = 1;

    private bool _hasMovedOn;

    public Player Player { get; } = new(run.Step);

    public EGameChapter Chapter => chapter;

    public Photographer Photographer => photographer;

    /// <summary>Quits and continues from the save files between any two gestures that are outside a close-up.</summary>
    public bool Restarts { get; init; }

    public int RestartCount { get; private set; }

    public void Play(Step step)
    {
        run.Doing = $"{step.Where}: {step.Text}";
        if (step.IsGesture)
        {
            LetSettle();
            if (Restarts && _hasMovedOn) RestartOutsideCloseUps();
            _hasMovedOn = true;
        }

        step.Perform(this);
    }

    public void LetSettle()
    {
        Player.LetSettle();
        run.Step();
        Player.WaitUntil(() => !photographer.IsWaiting, "the scene does not come to rest");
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
