namespace Offcuts.Engine;

/// <summary>The order of a frame.</summary>
public static class FrameLoop
{
    private static float _unsimulated;

    static FrameLoop() => ProcessState.OnReset(() =>
    {
        _unsimulated = 0;
        EarlyUpdate = null;
    });

    /// <summary>After input and before any component's hook.</summary>
    public static event Action? EarlyUpdate;

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    /// <param name="takesFinishedLoads">
    /// False leaves the loads that have finished, and the work posted from elsewhere, to the next frame.
    /// </param>
    public static void Step(float elapsed, bool takesFinishedLoads = true)
    {
        MainThread.Claim();
        Time.BeginFrame(elapsed);

        // Input.
        App.Host.PollInput();
        Input.BeginFrame();
        Log.Guard(static () => EventSystem.Current?.Process());

        StartUp.Step("input");
        App.Raise(EarlyUpdate);
        ComponentScheduler.RunFirstFrames();
        StartUp.Step("first frames");
        RunFixedSteps();
        ComponentScheduler.Update();
        StartUp.Step("update");

        // Finished loads and requests.
        if (takesFinishedLoads)
            MainThread.RunPosted();
        StartUp.Step("finished loads");

        Waiters.ResumeInFrame();
        DelayedCalls.RunDue();

        // Tweens, trees and skeletons.
        TweenRunner.Step();
        BehaviorTree.TickAll();
        AnimationRunner.Step();

        ComponentScheduler.CatchUp();
        ComponentScheduler.LateUpdate();
        Gui.Run();
        Mixer.Advance();
        StartUp.Step("tweens, late update, gui");

        // Layout.
        Log.Guard(Layout.UpdateAll);
        StartUp.Step("layout");

        // Drawing.
        App.Host.Present();
        App.Host.AfterPresent();

        Waiters.ResumeAtFrameEnd();
        Stage.DestroyCondemned();
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (_unsimulated += frameDelta; _unsimulated >= Time.FixedDelta; _unsimulated -= Time.FixedDelta)
        {
            ComponentScheduler.FixedUpdate();
            Simulation.Step();
        }

        Time.Delta = frameDelta;
    }
}
