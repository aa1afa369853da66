/*
 * Checks tweens and sequences: easing, start and end values, order of calls, looping, killing,
 * awaiting, errors and allocation. Most tests move the one object in _thing, advance time by
 * frames and compare its transform. Callbacks made by Note write words into _calls, which shows
 * both whether and in what order they ran. Nothing moves until a step or an advance is made after
 * the tween is created.
 */
namespace Offcuts.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Transform _thing = new SceneObject("Thing").Transform;
    private readonly List<string> _calls = [];

    private float X => _thing.LocalPosition.X;

    /// <summary>
    /// The expected values follow from the usual formulas: InOutQuad at 0.75 is 1 - 2 * 0.25², or
    /// 0.875, and InExpo at 0 is 2 to the power of -10, so that ease does not begin at exactly 0.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InExpo, 0, 0.0009766f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.Spring, 0.5f, 1.0510f)]
    public void EasesHaveTheirShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Formula(t), 1e-4f);

    [Fact]
    public void ReadsItsStartWhenReachedEasesOutAndEndsExactly()
    {
        var tween = _thing.LocalMoveXTo(0.7f, 1).Delayed(1).Then(Note("done"));
        Advance(0.5f);
        // The object is moved during the delay, so the tween must start from -0.3. Half a second
        // into its run it has covered three quarters of the distance of 1, which gives 0.45.
        _thing.LocalPosition = new Vector3(-0.3f, 0, 0);
        Advance(1);
        Assert.Equal(0.45f, X, 1e-4f);
        Advance(0.5f);
        Assert.Equal(0.7f, X);
        Assert.True(tween.IsComplete);
        // Time runs on after completion to show that the callback is not called again.
        Advance(1);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void ACurvePacesATweenWhichStillEndsExactly()
    {
        // The curve is there by half time and overshoots on the way.
        var curve = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 1.2f), new CurveKey(1, 1));
        _thing.LocalMoveXTo(2, 1.2f).Eased(curve);
        // 0.3 of 1.2 seconds is a quarter of the way through the curve; the next 0.3 reaches the
        // key at 0.5, where 1.2 times the distance of 2 gives 2.4.
        Advance(0.3f);
        Assert.Equal(2 * curve.Evaluate(0.25f), X, 1e-4f);
        Advance(0.3f);
        Assert.Equal(2.4f, X, 1e-4f);
        Advance(0.6f);
        Assert.Equal(2, X);
    }

    [Fact]
    public void NeverCompletesInsideTheCallThatMakesIt()
    {
        // Even a tween of zero length waits for the next step, and the one made inside its
        // callback waits for the step after that.
        _thing.LocalMoveXTo(1, 0).Then(() => Tween.Call(0, Note("second")));
        Assert.Equal(0, X);
        Step();
        Assert.Equal(1, X);
        Assert.Empty(_calls);
        Step();
        Assert.Equal(["second"], _calls);
    }

    [Fact]
    public void TheNewestWritesLastWhileHiddenAndOnlyUnscaledOnesIgnoreAPause()
    {
        _thing.SceneObject.SetActive(false);
        _thing.LocalMoveXTo(1, 2);
        // Both tweens write X in the same frames, and the one made later wins until it ends at 5.
        // The older one then writes alone: halfway through its 2 seconds it holds X at 0.75 during
        // the pause.
        _thing.LocalMoveXTo(5, 1);
        Advance(1);
        Assert.Equal(5, X);

        Time.Scale = 0;
        Tween.Call(0.5f, Note("unscaled")).Unscaled();
        Advance(2);
        Assert.Equal(0.75f, X, 1e-4f);
        Assert.Equal(["unscaled"], _calls);
    }

    [Fact]
    public void ASequencePlaysEverythingInOrderHoweverLongTheFrame()
    {
        Tween.Sequence()
            .Append(_thing.LocalMoveBy(Vector3.UnitX, 0.1f).Then(Note("first")))
            .Join(_thing.ScaleTo(2, 0.05f))
            .AppendWait(0.05f)
            .Append(_thing.LocalMoveBy(Vector3.UnitX, 0.1f))
            .AppendCall(Note("last"))
            .InsertCall(0.12f, Note("between"))
            .Then(Note("done"));
        // One step of 0.3 seconds covers the whole sequence, which lasts 0.1 + 0.05 + 0.1. The
        // inserted call at 0.12 falls within the wait, and the second move must start from the end
        // of the first for X to reach 2.
        Host.Step(0.3f);
        Assert.Equal((2, 2), (X, _thing.LocalScale.Y));
        Assert.Equal(["first", "between", "last", "done"], _calls);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.5f, 2, 2)]
    [InlineData(LoopStyle.Yoyo, 1.5f, 0, 1)]
    public void ASequenceLoops(LoopStyle style, float intoSecondLap, float end, int calls)
    {
        var sequence = Tween.Sequence()
            .Append(_thing.LocalMoveXTo(1, 0.5f).Eased(Ease.Linear))
            .AppendCall(Note("middle"))
            .Append(_thing.LocalMoveXTo(2, 0.5f).Eased(Ease.Linear))
            .Looped(2, style);
        // A lap lasts 1 second, so this is a quarter second into the second lap. Restart is then
        // halfway from 0 to 1, while Yoyo runs back from 2 and stands at 1.5; on the way back the
        // call in the middle is not made again.
        Advance(1.25f);
        Assert.Equal(intoSecondLap, X, 1e-4f);
        Advance(0.75f);
        Assert.Equal((end, calls, true), (X, _calls.Count, sequence.IsComplete));
    }

    [Fact]
    public void KillingByTargetStopsTheSequenceWithoutCompletingAndReleasesWhoWaits()
    {
        var sequence = Tween.Sequence()
            .AppendCall(_thing.KillTweens)
            .AppendCall(Note("after"))
            .Append(_thing.LocalMoveXTo(1, 0))
            .Then(Note("done"))
            .Finally(Note("finally"));
        var waiting = sequence.AsTask();
        Step(2);
        Assert.Equal(["finally"], _calls);
        Assert.Equal((0, false, true), (X, sequence.IsComplete, waiting.IsCompletedSuccessfully));
    }

    [Fact]
    public void LosingTheTargetEndsATweenSilently()
    {
        // Unlike a kill, the loss of the target calls neither Then nor Finally, and the waiting
        // task is cancelled.
        var alone = _thing.LocalMoveXTo(1, 1).Then(Note("done")).Finally(Note("finally")).AsTask();
        var sequence = Tween.Sequence().Append(_thing.ScaleTo(2, 1)).Then(Note("done"));
        _thing.SceneObject.Destroy();
        Advance(2);
        Assert.Empty(_calls);
        Assert.Equal((true, false), (alone.IsCanceled, sequence.IsActive));
    }

    [Fact]
    public void AwaitingResumesInTheFrameOfCompletion()
    {
        async Task ThereAndBack()
        {
            // Two halves fit into exactly one second only if the second tween is made in the very
            // frame that completes the first.
            await _thing.LocalMoveXTo(1, 0.5f);
            await _thing.LocalMoveXTo(0, 0.5f);
        }

        var task = ThereAndBack();
        Advance(1);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndSparesTheOthers()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("jammed"));
        _thing.LocalMoveXTo(1, 0.5f);
        Step();
        // The tween throws on its first step, and the error is expected before time goes on, while
        // the other tween still has to reach its end.
        ExpectError("jammed");
        Advance(1);
        Assert.Equal(1, X);
    }

    [Fact]
    public void TurningTakesTheShorterWay()
    {
        // From 350 to 30 the shorter way is 40 degrees up through 0, so halfway is 370, or 10; the
        // longer way would pass 190.
        _thing.LocalAngle = 350;
        _thing.LocalRotateTo(new Vector3(0, 0, 30), 1).Eased(Ease.Linear);
        Advance(0.5f);
        Assert.Equal(10, _thing.LocalAngle, 1e-2f);
    }

    [Fact]
    public void ShakesAndPunchesEndWhereTheyBeganEvenWhenKilled()
    {
        _thing.LocalAngle = 20;
        _thing.PunchScale(Vector3.One, 0.3f);
        _thing.ShakePosition(1, 0.3f);
        var rocking = _thing.ShakeRotation(50, 1);
        Step(5);
        Assert.True(X != 0 && _thing.LocalAngle != 20 && _thing.LocalScale.X > 1);
        // The rotation has most of its second left and must return to 20 when killed; the other
        // two run out by themselves in the following 0.3 seconds.
        rocking.Kill();
        Advance(0.3f);
        Assert.Equal((Vector3.Zero, 20, Vector3.One), (_thing.LocalPosition, _thing.LocalAngle, _thing.LocalScale));
    }

    [Fact]
    public void RunningAllocatesNothing()
    {
        Tween.Sequence().Append(_thing.MoveTo(Vector3.One, 0.1f)).Join(_thing.ShakeRotation(5, 0.1f))
            .EachStep(() => { }).Looped();
        // Thirty steps let first-time allocations happen before the count. After that only
        // TweenRunner.Step is measured, without the rest of a frame.
        Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            TweenRunner.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an action that adds the word when it is called, not when it is made.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
