/*
 * Plays the motion presets on a live scene object and checks its pose, its alpha, the group
 * numbers of its tweeners and the completion event. Bind wraps a target in a ZunComponent, hooks
 * up the completion counter and calls SetAsset; after that Play starts the run and Ticks moves
 * time on. SetAsset has to come before Play, because it gives the motion its target. The counter
 * is shared by whatever a test binds, so with several motions it holds their sum.
 */
namespace VudIruv.Tests;

public class MotionPresetTests : TweenerTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts at 0 there; a reset is needed only
    /// between runs within one test.
    /// </summary>
    private int _completions;

    [Fact]
    public void EachPresetRunsBetweenItsPoses()
    {
        var (width, height, home, flat) = (Screen.Width, Screen.Height, new Vector3(10, 20, 0), new Vector3(1, 1, 0));
        var shown = (home, flat, 1f);
        (SimpleMotion Motion, (Vector3, Vector3, float) Start, (Vector3, Vector3, float) End)[] cases =
        [
            (new FadeMotion { from = 0.25f }, (home, flat, 0.25f), shown),
            (new FallMotion(), (new(10, height, 0), flat, 0), shown),
            (new FallMotion { motionType = MotionType.MoveOut }, shown, (new(10, height, 0), flat, 0)),
            (new JumpMotion(), (new(10, 1.5f * height, 0), 1.5f * flat, 1), shown),
            (new JumpMotion { motionType = MotionType.MoveOut }, shown, (new(10, 1.5f * height, 0), 1.5f * flat, 1)),
            (new PopupMotion(), (home, default, 0), shown),
            (new PopupMotion { motionType = MotionType.MoveOut }, shown, (home, default, 0)),
            (new PositionMotion { toPos = home }, (default, flat, 0), shown),
            (new PullMotion(), (new(-width, 20, 0), new(1.5f, 1, 0), 1), shown),
            (new PullMotion { fromDirection = ZunDirection.down }, (new(10, -height, 0), new(1.5f, 1, 0), 1), shown),
            (new PullMotion { fromDirection = ZunDirection.up }, (new(10, height, 0), new(1.5f, 1, 0), 1), shown),
            (new PullMotion { fromDirection = ZunDirection.right, motionType = MotionType.MoveOut }, shown,
                (new(width, 20, 0), new(1.5f, 1, 0), 1)),
            (new ScaleMotion { fromScale = 2 * flat, toScale = flat }, (home, 2 * flat, 1), shown),
        ];
        foreach (var (motion, start, end) in cases)
        {
            var group = Spawn<CanvasGroup>();
            (group.Transform.LocalPosition, group.Transform.LocalScale) = (home, flat);
            Bind(motion, group.SceneObject);
            // Forward leads to the end pose and backward to the start pose, also for MoveOut,
            // whose poses are swapped. The backward run sets out from where the forward one
            // finished, so the order matters.
            foreach (var (forward, pose) in new[] { (true, end), (false, start) })
            {
                _completions = 0;
                motion.Play(forward);
                Ticks(10);
                Assert.Equal(pose, (group.Transform.LocalPosition, group.Transform.LocalScale, group.Alpha));
                Assert.Equal((1, false), (_completions, motion.IsRunning));
            }
        }
    }

    [Fact]
    public void SetUpAgainForEachShowAndCloseItStillComesHome()
    {
        var home = new Vector3(10, 20, 0);
        Thing.Transform.LocalPosition = home;
        var screen = new ZunComponent();
        screen.SetAsset(Thing);
        foreach (var motion in new SimpleMotion[] { new FallMotion(), new JumpMotion(), new PullMotion() })
        {
            foreach (var forward in new[] { true, false, true })
            {
                // SetAsset runs again even when the close has just left the object at its far
                // pose. A preset that took that pose for home would drift, so the third run has to
                // land on the first position.
                motion.SetAsset(screen);
                motion.Play(forward);
                Ticks(10);
            }

            Assert.Equal(home, Place);
        }
    }

    [Fact]
    public void WithoutADurationItCompletesAtOnce()
    {
        // The alpha has a duration of its own, so both must be 0. No Ticks follow: Play itself has
        // to complete.
        var motion = Bind(new PopupMotion { duration = 0, alphaDuration = 0 }, Thing);
        motion.Play(true);
        Assert.Equal((1, false), (_completions, motion.IsRunning));
    }

    [Fact]
    public void StoppedItStaysPutAndALaterMotionTakesOverItsTweeners()
    {
        var first = Bind(new PositionMotion { toPos = Vector3.One }, Thing);
        first.Play(true);
        Ticks(2);
        first.Stop();
        var stopped = Place;
        Ticks(10);
        Assert.Equal((stopped, 0, 101), (Place, _completions, first.TweenGroup));

        Bind(new FallMotion(), Thing).Play(true);
        Ticks(10);
        // Two tweeners in the new group mean that the second motion reused those it found and
        // added no pair of its own.
        Assert.Equal([102, 102], Thing.GetComponents<ZunTweener>().Select(tweener => tweener.tweenGroup));
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void EachMotionHasAGroupOfItsOwnAndTakesOverWhatItFinds()
    {
        var authored = Thing.AddComponent<TweenAlpha>(fade => (fade.from, fade.to, fade.tweenGroup, fade.easeMethod, fade.duration,
            fade.delay, fade.Enabled) = (0.3f, 0.7f, 9, EaseMethod.easeInQuad, 5, 2, false));
        var group = Thing.AddComponent<CanvasGroup>();
        Thing.Transform.LocalPosition = new Vector3(10, 20, 0);
        var fall = Bind(new FallMotion(), Thing);
        var other = Bind(new ScaleMotion(), new SceneObject());
        Assert.Equal((101, 102), (fall.TweenGroup, other.TweenGroup));
        // The preset overrules what was authored: 0.3 to 0.7 in 5 s after a delay of 2 s becomes 0
        // to 1 in 0.4 s without one.
        Assert.Equal((0f, 1f, 101, EaseMethod.linear, 0.4f, 0f), (authored.from, authored.to, authored.tweenGroup,
            authored.easeMethod, authored.duration, authored.delay));

        fall.Play(true);
        Ticks(4);
        // Four ticks make 0.5 s, enough for the fade of 0.4 s, while the fall is still above its
        // home at y = 20.
        Assert.Equal((1, true), (group.Alpha, Place.Y > 20));

        Bind(new FallMotion(), Thing);
        // Binding alone, without Play, already moves the tweeners to the new group.
        Assert.All(Thing.GetComponents<ZunTweener>(), tweener => Assert.Equal(103, tweener.tweenGroup));
    }

    [Fact]
    public void AuthoredTweenersPlayByTheirGroup()
    {
        var (wanted, other) = (Slide(group: 7), Slide());
        Bind(new PlayTweensMotion { tweenGroup = 7 }, Thing).Play(true);
        Ticks(10);
        Assert.Equal((1, 0, 1), (wanted.tweenFactor, other.tweenFactor, _completions));

        // A component without an asset gives the motion no target, which is logged as an error and
        // not thrown.
        new FallMotion().SetAsset(new ZunComponent());
        ExpectError("请设置需要添加效果的target!");
    }

    private BaseTweenMotion Bind(BaseTweenMotion motion, SceneObject target)
    {
        var screen = new ZunComponent();
        screen.SetAsset(target);
        motion.AddListener(EventName.COMPLETE, () => _completions++);
        motion.SetAsset(screen);
        return motion;
    }
}
