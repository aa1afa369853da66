/*
 * Checks how a tweener runs over time: direction, looping, delay, pausing, finishing, settings and
 * restarting through Begin. Nearly all of it is seen through a TweenPosition that takes x from 0
 * to 8, so an expected place follows from the ticks run: over one second, a tick of 0.125 moves it
 * by 1. Count adds up the finishes in _finishes, which starts at 0 for each case because xUnit
 * makes a new instance. The last test instead measures what a thousand running tweeners allocate.
 */
namespace VudIruv.Tests;

public class ZunTweenerTests : TweenerTest
{
    private int _finishes;
    /// <summary>
    /// Keeps the objects made by the update callback reachable, so that their allocation cannot be
    /// optimised away.
    /// </summary>
    private readonly List<object> _garbage = [];

    /// <summary>
    /// Half a second is four ticks, so x moves by 2 a tick. A delay of 0.3 is over by the third
    /// tick, at 0.375, and that tick moves x by the full 2. A forward loop goes from 8 on to 2,
    /// while a reversed one rests at 0, still enabled and never finished.
    /// </summary>
    [Theory]
    [InlineData(ZunTweener.Style.Once, true, 0, new[] { 2, 4, 6, 8, 8, 8 }, 1)]
    [InlineData(ZunTweener.Style.Once, false, 0, new[] { 6, 4, 2, 0, 0, 0 }, 1)]
    [InlineData(ZunTweener.Style.Once, true, 0.3f, new[] { 0, 0, 2, 4, 6, 8 }, 0)]
    [InlineData(ZunTweener.Style.Loop, true, 0, new[] { 2, 4, 6, 8, 2, 4 }, 0)]
    [InlineData(ZunTweener.Style.Loop, false, 0, new[] { 6, 4, 2, 0, 0, 0 }, 0)]
    [InlineData(ZunTweener.Style.PingPong, true, 0, new[] { 2, 4, 6, 8, 6, 4, 2, 0, 2 }, 0)]
    public void FrameByFrame(ZunTweener.Style style, bool forward, float delay, int[] places, int finishes)
    {
        var slide = Slide(0.5f).SetLoopType(style).SetDelay(delay).OnComplete(Count);
        // A reverse run has to start at factor 1 to have a way to go. After Play and Stop, Active
        // must resume in the direction that Play set.
        slide.tweenFactor = forward ? 0 : 1;
        slide.Play(forward);
        slide.Stop();
        slide.Active();

        foreach (var x in places)
        {
            Ticks();
            Assert.Equal(x, Place.X, 0.001);
        }

        Assert.Equal((finishes, finishes == 0), (_finishes, slide.Enabled));
    }

    [Fact]
    public void WithoutADurationItFinishesAtTheEndThatItWasPlayedTowards()
    {
        // No tick is run: with a duration of 0, each play sets its end value and calls back before
        // it returns. Count runs for both plays, although it was added as a one-shot.
        var slide = Slide(0).OnComplete(Count, oneShot: true);
        slide.PlayForward();
        Assert.Equal((8, 1), (Place.X, _finishes));
        slide.PlayReverse();
        Assert.Equal((0, 2), (Place.X, _finishes));
        Assert.Equal((1000, ZunTweener.Direction.Forward), (slide.amountPerDelta, slide.direction));
    }

    // Each way of storing the instant rate: a reset by Begin, a play and a turn. The next duration still takes its time, and
    // keeps the direction.
    [Theory]
    [InlineData("reset")]
    [InlineData("play")]
    [InlineData("turn")]
    public void ADurationAfterNoneTakesItsTime(string instantly)
    {
        var slide = Slide(0.5f);
        // The value is dropped; the read is there to have the rate worked out for half a second
        // before the duration becomes 0.
        _ = slide.amountPerDelta;
        slide.duration = 0;
        switch (instantly)
        {
            case "reset":
                TweenPosition.Begin(Thing, 0, default);
                TweenPosition.Begin(Thing, 0.5f, new Vector3(8, 0, 0));
                break;
            case "play":
                slide.PlayReverse();
                (slide.duration, slide.tweenFactor) = (0.5f, 1);
                slide.Active();
                break;
            default:
                slide.tweenFactor = 1;
                // The turn comes while the duration is still 0, and the reverse direction has to
                // outlast the change to 0.5.
                slide.Toggle();
                slide.duration = 0.5f;
                break;
        }

        // Two ticks are half of 0.5 seconds, so x is 4 from either end. At the instant rate the
        // first tick would have completed the run.
        Ticks(2);
        Assert.Equal((4, true), (Place.X, slide.Enabled));
    }

    [Fact]
    public void PausingTurningAndRetiming()
    {
        var slide = Slide();
        slide.Active();
        Ticks(4);
        slide.Pause();
        Ticks(4);
        Assert.Equal((4, false), (Place.X, slide.IsPlaying));

        slide.UnPause();
        slide.Toggle();
        slide.duration = 0.5f;
        // Turned round at factor 0.5, the next tick takes off 0.125 / 0.5 = 0.25, which leaves
        // 0.25 and puts x at 2.
        Assert.Equal(0.25f, slide.GetNextFactor(), 0.001);
        Ticks();
        Assert.Equal(2, Place.X, 0.001);

        // On a running tweener this changes nothing; once stopped, it jumps to the end.
        slide.SetupToEnd();
        Assert.Equal(2, Place.X, 0.001);
        slide.Stop();
        slide.SetupToEnd();
        Assert.Equal(8, Place.X);
    }

    [Fact]
    public void ShownAgainItLosesNoFrame()
    {
        Slide().Active();
        Ticks(2);
        // The four hidden ticks are not made up for, and the first tick after showing counts in
        // full, so x goes from 2 to 3.
        Thing.SetActive(false);
        Ticks(4);
        Thing.SetActive(true);
        Ticks();
        Assert.Equal(3, Place.X, 0.001);
    }

    [Fact]
    public void FinishCallbacksMayFailChangeTheListAndPlayAgain()
    {
        var slide = Slide(Tick);
        // The inner exception's message is the one logged, and the callbacks after the failing one
        // still run.
        slide.AddOnFinished(() => throw new InvalidOperationException("wrapped", new FormatException("broken")));
        slide.AddOnFinished(slide.RemoveAllOnFinished);
        // The callback before this one clears the list, yet the pass under way goes on. Count is
        // added twice but runs once.
        slide.AddOnFinished(Count);
        slide.AddOnFinished(Count);
        // Autokill is taken off during the finish itself, which is still in time to keep the
        // tweener for its replay.
        slide.AddOnFinished(() => slide.SetAutoKill(false).Replay(false));
        slide.SetAutoKill(true).Active();
        Ticks(2);
        Assert.Contains(new LogEntry(LogLevel.Error, "broken"), Logged);
        ExpectError("broken");
        Assert.Equal((1, true), (_finishes, slide.Enabled));

        // The list is empty by now, so the second finish leaves the count at 1, and the tweener is
        // killed with x at 0.
        slide.SetAutoKill(true);
        Ticks(3);
        Assert.Equal((0, 1, false), (Place.X, _finishes, slide.IsAlive()));
    }

    [Fact]
    public void ALiveListUsesUpOneShotsAndFollowsChanges()
    {
        // The first pass gives a, b and c, as Leave removing itself must not make the pass skip c.
        // The one-shot and Leave are then gone, so the second pass adds only c.
        var (list, calls) = (new FinishCallbacks(), "");
        list.Add(() => calls += "a", oneShot: true);
        list.Add(Leave);
        list.Add(() => calls += "c");
        list.Execute();
        list.Execute();
        Assert.Equal("abcc", calls);

        void Leave()
        {
            calls += "b";
            list.Remove(Leave);
        }
    }

    [Fact]
    public void WithoutAFinishListAddingOnlyWarns()
    {
        // Adding and setting warn once each, clearing is silent, and the tweener still reaches its
        // end.
        var slide = Slide(0);
        slide.onFinished = null;
        slide.AddOnFinished(Count);
        slide.SetOnFinished(Count);
        slide.RemoveAllOnFinished();
        slide.PlayForward();
        Assert.Equal((8, 0), (Place.X, _finishes));
        Assert.Equal(2, Logged.Count(entry => entry == new LogEntry(LogLevel.Warning, "Attempting to add a callback to a list that's null")));
    }

    /// <summary>
    /// Two ticks are 0.25 seconds, so x is 2 unscaled and 1 at the scale of 0.5. The second row's
    /// settings have no effect without justEnableOnEditor set to false; the third row's give 0.25 *
    /// 2 * 8 = 4. The last row overrides the tweener's own ignoreTimeScale.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 2)]
    [InlineData("{timeScale: 2, ignoreTimeType: ForceIgnoreTimeScale}", false, 1)]
    [InlineData("{justEnableOnEditor: false, timeScale: 2, ignoreTimeType: ForceIgnoreTimeScale}", false, 4)]
    [InlineData("{justEnableOnEditor: false, ignoreTimeType: ForceDontIgnoreTimeScale}", true, 1)]
    public void TheSettingsOverrideTheClock(string settings, bool ignoreTimeScale, float x)
    {
        WriteContent("ZunTweenSetting.yaml", $"ZunTweenSetting: {settings}");
        Time.Scale = 0.5f;
        var slide = Slide();
        (slide.ignoreTimeScale, slide.Enabled) = (ignoreTimeScale, true);
        Ticks(2);
        Assert.Equal(x, Place.X, 0.001);
    }

    [Fact]
    public void BeginResetsTheTweenerOfGroupZero()
    {
        // Added first, so Begin has to go by the group and not take the first TweenPosition it
        // meets.
        Slide(group: 5);
        // Begin has to clear all of these: a leftover loop or delay would keep x from resting at
        // its end after three ticks.
        var plain = Slide().SetLoopType(ZunTweener.Style.Loop).SetDelay(9).OnComplete(Count);
        Assert.Same(plain, TweenPosition.Begin(Thing, 0.25f, Vector3.One));
        Ticks(3);
        Assert.Equal((Vector3.One, false), (Place, plain.Enabled));

        // A duration of 0 finishes inside Begin, before Count is added, so nothing is counted even
        // after a tick.
        TweenPosition.Begin(Thing, 0, Vector3.UnitY)!.AddOnFinished(Count);
        Ticks();
        Assert.Equal((Vector3.UnitY, 0), (Place, _finishes));

        Thing.DestroyNow();
        Assert.Null(TweenScale.Begin(Thing, 1, default));
        ExpectError("Unable to add TweenScale to");
    }

    [Fact]
    public void BeginPassesOverATweenerThatWasKilled()
    {
        var killed = Slide();
        killed.Kill();
        var next = TweenPosition.Begin(Thing, 0.25f, new Vector3(8, 0, 0));
        Ticks(3);
        Assert.Equal((false, true, 8), (killed.IsAlive(), next.IsAlive(), Place.X));
    }

    [Fact]
    public void AThousandRunningTweenersAllocateNothing()
    {
        List<ZunTweener> running = [];
        // 125 rounds of eight tweeners make the thousand.
        for (var i = 0; i < 125; i++)
        {
            var sprite = Spawn<SpriteRenderer>();
            var (go, transform) = (sprite.SceneObject, sprite.Transform);
            go.AddComponent<ZunRendererGroup>();
            var panel = new SceneObject(isRect: true).AddComponent<ZunCanvasGroup>();
            ZunTweener?[] tweeners =
            [
                TweenPosition.Begin(go, 1, Vector3.One), TweenAlpha.Begin(go, 1, 0), TweenColor.Begin(go, 1, Color.Red),
                transform.TweenScaleX(1, 0, 1), transform.TweenShakeRotationTo(1, Vector3.One), sprite.TweenFade(1, 0),
                transform.TweenBezierPosition(1, default, default, default, new Vector3(i)), panel.TweenFade(1, 0, 1),
            ];
            foreach (var tweener in tweeners)
            {
                // Each length turns at its own frames, so that the measured ones hold turns as well as plain steps.
                tweener!.SetLoopType(ZunTweener.Style.PingPong).SetEasyType((EaseMethod)(i % 32)).duration = 0.3f + i % 7 * 0.1f;
                running.Add(tweener);
            }
        }

        // Lets allocations that come only with the first frames happen before the measuring
        // starts.
        Step(30);
        var factors = running.ConvertAll(tweener => tweener.tweenFactor);
        Assert.Equal(0, AllocatedIn(100));
        // Zero bytes would prove little if the tweeners stood still, so each must be playing and
        // at a new factor.
        Assert.All(running, (tweener, i) => Assert.True(tweener.IsPlaying && tweener.tweenFactor != factors[i]));

        // The meter does see what a tweener's step makes.
        running[^1].SetOnUpdate(() => _garbage.Add(new object()));
        Assert.NotEqual(0, AllocatedIn(1));

        // Counts only what the current thread allocates, so work done on another thread would not
        // show.
        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private void Count() => _finishes++;
}
