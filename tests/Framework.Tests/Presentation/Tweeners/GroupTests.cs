/*
 * Checks the two ways of playing tweeners together: ZunPlayTween, which starts a group at once,
 * and TweenSequence, which runs its tweeners in turn. Both must report one finish per play,
 * however many tweeners end, restart or vanish meanwhile. Count, attached to the player or the
 * sequence, raises _finishes, which the tests compare after moving time on with Ticks. Tweeners
 * without a duration finish inside the call that starts them, so some checks need no ticks.
 */
using System.Reflection;

namespace VudIruv.Tests;

public class GroupTests : TweenerTest
{
    private int _finishes;

    /// <summary>
    /// The mix of instant and slower tweeners matters: the instant ones finish while the player is
    /// still starting the others, and must not make it report early.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, ZunPlayTween.ResetOnPlay.ContinueFromCurrent)]
    [InlineData(0, 0, 0, ZunPlayTween.ResetOnPlay.RestartTween)]
    [InlineData(0, 1, 0, ZunPlayTween.ResetOnPlay.RestartIfNotPlaying)]
    [InlineData(0.25f, 1, 0.5f, ZunPlayTween.ResetOnPlay.ContinueFromCurrent)]
    public void AGroupReportsOncePerPlayAfterItsLongestTweener(float a, float b, float c, ZunPlayTween.ResetOnPlay reset)
    {
        ZunTweener[] group = [Slide(a), Slide(b), Slide(c)];
        var stranger = Slide(group: 1);
        var player = Player();
        player.onActivation = reset;
        // Runs after Count, which Player attached first, so _finishes already includes this play:
        // 1 after the first, when each factor is 1, and 2 after the second, when each is back at
        // 0.
        player.AddOnFinished(() => Assert.All(group, each => Assert.Equal(_finishes % 2, each.tweenFactor)));

        for (var play = 1; play <= 3; play++)
        {
            player.Play(play % 2 == 1);
            Ticks(10);
            Assert.Equal(play, _finishes);
        }

        group[0].Replay();
        Ticks(10);
        // A tweener replayed on its own does not count as a play of the group, and the one in
        // group 1 has not been moved.
        Assert.Equal((3, 0), (_finishes, stranger.tweenFactor));
    }

    [Fact]
    public void ATweenerThatFinishesTwiceDoesNotStandInForAnother()
    {
        var (quick, slow) = (Slide(0), Slide());
        Player().PlayForward();
        // The quick tweener now finishes for the second time. Counting finishes alone would reach
        // two and report while the slow one is still running.
        quick.PlayReverse();
        Assert.Equal(0, _finishes);
        StepUntil(() => !slow.Enabled);
        Assert.Equal(1, _finishes);
    }

    [Fact]
    public void ARestartedInstantTweenerFinishesTwiceAndCountsOnce()
    {
        var (instant, own) = (Slide(0), 0);
        instant.AddOnFinished(() => own++);
        var player = Player();
        player.onActivation = ZunPlayTween.ResetOnPlay.RestartTween;
        player.PlayForward();
        player.PlayForward();
        // Under RestartTween each play makes the instant tweener finish twice, so two plays give
        // four finishes but two reports.
        Assert.Equal((4, 2), (own, _finishes));
    }

    [Fact]
    public void AnAuthoredGroupShowsItsTargetAndHidesItAfterReversing()
    {
        WriteContent("Test/Desk.yaml", """
            ZunPlayTween:
              tweenTarget: Drawer
              includeChildren: true
              ifDisabledOnPlay: EnableThenPlay
              disableWhenFinished: DisableAfterReverse
              onFinished: [Lamp.SetActive(true)]
            children:
              - {name: Lamp, active: false}
              - name: Drawer
                active: false
                children:
                  - {name: Knob, TweenPosition: {to: [0, -2, 0], duration: 0.5, easeMethod: easeOutBack, enabled: false}}
            """);
        var player = Template.Instantiate(Resources.Load<ZunPlayTween>("Test/Desk")!);
        // Looked up in the copy, so the lamp lights only if the authored reference leads to the
        // copy's own Lamp.
        var (lamp, knob) = (player.Transform.Find("Lamp")!.SceneObject, player.Transform.Find("Drawer/Knob")!);

        player.PlayForward();
        Ticks(8);
        // The drawer stays visible after playing forward, as DisableAfterReverse hides it after a
        // reverse play alone.
        Assert.Equal((true, true, -2), (lamp.Active, knob.SceneObject.ActiveInHierarchy, knob.LocalPosition.Y));
        player.PlayReverse();
        Ticks(8);
        Assert.Equal((false, 0), (knob.SceneObject.ActiveInHierarchy, knob.LocalPosition.Y));

        // The drawer is hidden at this point, and DoNothing must leave it so where EnableThenPlay
        // would show it.
        player.ifDisabledOnPlay = ZunPlayTween.EnableCondition.DoNothing;
        player.PlayForward();
        Assert.False(knob.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void RestartIfNotPlayingRewindsOnlyWhatHasStopped()
    {
        var (running, stopped, player) = (Slide(), Slide(), Player());
        player.onActivation = ZunPlayTween.ResetOnPlay.RestartIfNotPlaying;
        // Reverses the sense of PlayForward, so both tweeners run backwards and rewinding means
        // going to factor 1.
        player.playDirection = ZunTweener.Direction.Reverse;
        player.SetUpFactor(0.5f);
        // Comes after SetUpFactor has put both at 0.5: this one is running when the player starts
        // and keeps its place, while the stopped one is rewound.
        running.Active();
        player.PlayForward();
        Assert.Equal((0.5f, 1), (running.tweenFactor, stopped.tweenFactor));
        Assert.False(running.IsForward || stopped.IsForward);
    }

    [Fact]
    public void ASequencePlaysInTurnAndKeepsItsTweenersFromReuse()
    {
        var transform = Thing.Transform;
        transform.TweenScale(Tick, 1, 2);
        var (first, second) = (transform.TweenLocalMoveX(1, 0, 8)!, transform.TweenLocalMoveY(0.5f, 0, 4)!);
        var sequence = new TweenSequence();
        sequence.Append(first);
        sequence.Append(second);
        // Appending the same tweener again adds nothing: the length stays 1 + 0.5 = 1.5.
        sequence.Append(first);
        sequence.OnComplete(Count);
        Ticks(2);
        // The second tweener waits for the first by a delay of 1, and nothing moves before Play
        // although ticks have passed.
        Assert.Equal((1, 1.5f, Vector3.Zero), (second.delay, sequence.lastPosition, Place));

        // Asking for another move along X must not hand out the tweener that the sequence holds,
        // or the sequence would lose its first step.
        Assert.NotSame(first, transform.TweenLocalMoveX(0, 0, 0));
        sequence.Play();
        Ticks(3);
        Assert.Equal((true, 0, 0), (Place.X > 0, Place.Y, _finishes));
        Ticks(12);
        Assert.Equal((new Vector3(8, 4, 0), 1), (Place, _finishes));

        // Killing the sequence takes its tweeners with it, which is checked a tick later.
        sequence.Kill();
        Ticks();
        Assert.False(first.IsAlive() || second.IsAlive());
    }

    /// <summary>
    /// Without any duration the report comes inside Play, even for an empty sequence.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnInstantSequenceReportsOnceAndMayBeClearedThen(int length)
    {
        var sequence = new TweenSequence();
        for (var i = 0; i < length; i++) sequence.Append(Slide(0));
        sequence.AddOnFinished(Count);
        sequence.Play();
        Assert.Equal(1, _finishes);
        // Clears the list from within the report, while the sequence may still be going through
        // its tweeners.
        sequence.AddOnFinished(sequence.Clear);
        sequence.Play();
        Assert.Equal(2, _finishes);
        Assert.Empty(sequence.GetTweeners());
    }

    [Fact]
    public void TweenersThatAreGoneAreNotWaitedFor()
    {
        var elsewhere = new SceneObject("Elsewhere");
        var (destroyed, killed, kept) = (elsewhere.AddComponent<TweenPosition>(), Slide(Tick), Slide(Tick));
        var sequence = new TweenSequence();
        sequence.Append(destroyed);
        sequence.Append(killed);
        sequence.Append(kept);
        sequence.AddOnFinished(Count);
        elsewhere.DestroyNow();
        killed.Kill();
        // The player and the sequence each wait for the kept tweener alone and report once, which
        // makes two.
        Player().PlayForward();
        sequence.Play();
        Ticks(12);
        Assert.Equal(2, _finishes);

        // With none of them left, the sequence is as good as empty.
        kept.Kill();
        sequence.Play();
        Assert.Equal(3, _finishes);
    }

    /// <summary>
    /// GetMethod returns the most derived Finalize, so object as its declaring type proves that
    /// TweenSequence has no finaliser, which would run on the collector's thread.
    /// </summary>
    [Fact]
    public void NoFinaliserTouchesTweenersFromAnotherThread() => Assert.Equal(
        typeof(object),
        typeof(TweenSequence).GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType);

    /// <summary>
    /// Count is attached during setup and so comes before any handler that a test adds, which can
    /// then rely on the raised number.
    /// </summary>
    private ZunPlayTween Player() => Thing.AddComponent<ZunPlayTween>(player => player.AddOnFinished(Count));

    private void Count() => _finishes++;
}
