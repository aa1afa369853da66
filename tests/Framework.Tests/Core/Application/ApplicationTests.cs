/*
 * Tests the running application as a whole: the launcher across a scene load and shutdown,
 * pausing, the per-frame callbacks and work queued from other threads. Frames pass only when a
 * test calls Step, StepUntil or Advance, so queued work and frame callbacks run at known points.
 * Events posted on the game center are collected in a list and compared in order.
 */
namespace VudIruv.Tests;

public class ApplicationTests : LauncherTest
{
    /// <summary>
    /// Keeps the control's object reachable, so its allocation cannot be optimised away.
    /// </summary>
    private object? _kept;

    [Fact]
    public void The_launcher_outlives_scenes_and_passes_the_system_signals_on()
    {
        WriteContent("Scenes/Yard.yaml", "- {name: Well}");
        var heard = Heard(Visitor.GameCenter, "APPLICATION_PAUSE", "APPLICATION_LOST_FOCUS", "LOW_MEMORY", "APPLICATION_Quit");
        var loader = Visitor.Loader.LoadScene("Yard");
        StepUntil(() => loader.IsComplete);
        Assert.True(Stage.Find("Well").IsAlive() && Visitor.IsReady && EngineThreadManager.IsInit);
        Assert.Equal(1, Launcher.Launches);

        App.SignalPause(true);
        App.SignalFocus(false);
        App.SignalLowMemory();
        App.Shutdown();

        Assert.Equal(["APPLICATION_PAUSE", "APPLICATION_LOST_FOCUS", "LOW_MEMORY", "APPLICATION_Quit"], heard);
        Assert.False(Visitor.IsReady);
        Assert.Null(Visitor.Driver);
    }

    /// <summary>
    /// If the second pause stored the current speed again, it would store 0 and resuming would
    /// leave the game stopped. The repeated calls also post no second event.
    /// </summary>
    [Fact]
    public void Pausing_twice_keeps_the_speed_from_before_the_first_pause()
    {
        var center = Visitor.GameCenter;
        var heard = Heard(center, EventName.GAME_PAUSE, EventName.GAME_RESUME);
        center.GameSpeed = 0.5f;

        center.PauseGame();
        center.PauseGame();
        Assert.Equal(0, Time.Scale);
        center.ResumeGame();
        center.ResumeGame();

        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal([EventName.GAME_PAUSE, EventName.GAME_RESUME], heard);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_frame_driver_allocates_nothing_once_warm(bool control)
    {
        var calls = 0;
        Visitor.Driver!.AddFrameUpdate(() => calls++);
        // The control allocates in its frame action, to show that the count would notice.
        Visitor.Driver.AddLateUpdate(() => (calls, _kept) = (calls + 1, control ? new object() : null));
        // Runs frames before measuring, so that first-use costs such as compiling are not counted.
        Advance(1);

        calls = 0;
        // This counter covers the current thread only, which is the thread that Step runs the
        // callbacks on.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        // Two callbacks over 60 frames make 120 calls, which proves that both ran while the bytes
        // were counted.
        Assert.Equal((control, 120), (GC.GetAllocatedBytesForCurrentThread() - before > 0, calls));
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_main_thread_and_survives_a_throw()
    {
        List<string> ran = [];
        // Kept in a variable because the same delegate is handed over twice, first by AddThread
        // and later by AddImmediatelyThread.
        var held = new EngineThreadDelegete(() => ran.Add("held"));
        var worker = new Thread(() =>
        {
            var queue = EngineThreadManager.Instance;
            queue.AddThread(held);
            queue.RunAction(() => ran.Add($"first {MainThread.IsCurrent}"));
            queue.RunAction(() => throw new InvalidOperationException("broken"));
            queue.RunAction(() => ran.Add("last"));
        });
        worker.Start();
        // Everything is queued before the first frame runs, so the order seen below is the order
        // of the queue.
        worker.Join();

        Step(2);
        Visitor.EngineThread.AddImmediatelyThread(held);
        Step();

        ExpectError("broken");
        // The throwing action is logged and the one after it still runs. "held" comes last
        // although it was queued first, and only once although it was handed over twice.
        Assert.Equal(["first True", "last", "held"], ran);
    }
}
