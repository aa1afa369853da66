/*
 * Runs the tween components frame by frame and reads the outcome from the object they fade or
 * move. Begin adds or reuses a tweener and starts it, and the host's steps then carry tweenFactor
 * between 0 and 1. The eased factor gives the value written to the object. Tests that change from
 * and to do so after Begin and before the next step. The easing functions and number helpers are
 * called directly, without any frames.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>The kit's own tweener: its factor, loops, easing and play control.</summary>
public sealed class TweenerTests : EngineTest
{
    /// <summary>
    /// A fade begun on this board starts from the alpha given here.
    /// </summary>
    private static SceneObject Faded(float alpha = 1)
    {
        var board = new SceneObject("Board", isRect: true);
        board.AddComponent<CanvasGroup>().Alpha = alpha;
        return board;
    }

    [Fact]
    public void WithNoDurationTheFirstStepEndsAtTheValue_AndRunsTheFinishCallbacks()
    {
        var board = Faded();
        var finished = 0;
        var tweener = AntiTweener.Begin<AntiTweenAlpha>(board, 0)!;
        (tweener.from, tweener.to) = (1, 0.25f);
        tweener.SetOnFinished(() => finished++);
        // With a duration of 0 one frame covers the whole way from 1 to 0.25, calls the finish
        // callback once and disables the component.
        Step();

        Assert.Equal(0.25f, board.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1, finished);
        Assert.False(tweener.Enabled);
    }

    [Fact]
    public void AFadeTakesItsDurationAndEndsOnItsValue()
    {
        var board = Faded(0);
        var tweener = AntiTweenAlpha.Begin(board, 0.5f, 1)!;
        Advance(0.25f);
        // A quarter of a second is half of the duration. The range leaves room for whole frames.
        Assert.InRange(board.GetComponent<CanvasGroup>()!.Alpha, 0.4f, 0.6f);
        // The total is now 0.55 of 0.5 seconds, and the alpha must stop at exactly 1 without
        // running past it.
        Advance(0.3f);
        Assert.Equal(1, board.GetComponent<CanvasGroup>()!.Alpha);
        Assert.False(tweener.Enabled);
    }

    [Fact]
    public void PingPongPastTheEndComesBackTheOtherWay()
    {
        var tweener = AntiTweenAlpha.Begin(Faded(), 1, 0)!;
        tweener.SetLoopType(AntiTweener.Style.PingPong);
        Step();
        // Together with the frame before, 1.2 seconds of a one-second tween have passed. The 0.2
        // beyond the end is folded back, 1 - 0.2 = 0.8, and the direction turns.
        Host.Step(1.2f - 1 / 60f);
        Assert.Equal(0.8f, tweener.tweenFactor, 3);
        Assert.False(tweener.IsForward);
    }

    [Fact]
    public void LinearFollowsTheDefaultCurveAtAnEvenPace()
    {
        var curve = AntiTweener.DefaultCurve();
        foreach (var t in new[] { 0.1f, 0.25f, 0.5f, 0.8f })
            Assert.Equal(t, curve.Evaluate(t), 3);
    }

    [Fact]
    public void BeginReusesOnlyATweenerOfGroupZero()
    {
        var board = Faded();
        var grouped = board.AddComponent<AntiTweenAlpha>();
        grouped.tweenGroup = 1;

        // The tweener already on the board is in group 1, so Begin adds a second one. The next
        // Begin finds that second one and reuses it.
        var begun = AntiTweenAlpha.Begin(board, 1, 0)!;
        Assert.NotSame(grouped, begun);
        Assert.Equal(2, board.GetComponents<AntiTweenAlpha>().Length);
        Assert.Same(begun, AntiTweenAlpha.Begin(board, 1, 0.5f));
    }

    [Fact]
    public void ReplayFromAFactorShowsWhatIsLeftOfIt()
    {
        var tweener = AntiTweenAlpha.Begin(Faded(), 1, 0)!;
        (tweener.from, tweener.to) = (0, 1);
        // Played backwards, the factor starts from the other end: 1 - 0.25 = 0.75. No step
        // follows, so Replay itself has to set factor and value.
        tweener.Replay(forward: false, 0.25f);
        Assert.Equal(0.75f, tweener.tweenFactor);
        Assert.Equal(0.75f, tweener.value, 3);
    }

    // Mended: deactivating a tweener enabled it.
    [Fact]
    public void DeActiveStopsTheTweener_ActiveStartsIt()
    {
        var tweener = AntiTweenAlpha.Begin(Faded(), 1, 0)!;
        tweener.DeActive();
        Assert.False(tweener.Enabled);
        tweener.Active();
        Assert.True(tweener.Enabled);
    }

    [Fact]
    public void APositionTweenMovesAndOvershootsWithItsEasing()
    {
        var box = new SceneObject("Box");
        var tweener = AntiTweenPosition.Begin(box, 1, new Vector3(10, 0, 0))!;
        tweener.SetEasyType(AntiEaseMethod.easeOutBack);
        // At 0.6 of the duration this easing is already beyond the target of 10. The next 0.5
        // seconds pass the end, where the box must rest on the target exactly.
        Advance(0.6f);
        Assert.True(box.Transform.LocalPosition.X > 10);
        Advance(0.5f);
        Assert.Equal(new Vector3(10, 0, 0), box.Transform.LocalPosition);
    }

    /// <summary>
    /// Two rows are easy to misread: easeInExpo starts at 2 to the power of -10 and not at 0, and
    /// linear holds a time of 1.5 down to 1.
    /// </summary>
    [Theory]
    [InlineData(AntiEaseMethod.easeInQuad, 0.5f, 0.25f)]
    [InlineData(AntiEaseMethod.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(AntiEaseMethod.easeInSine, 1, 1)]
    [InlineData(AntiEaseMethod.easeInExpo, 0, 0.0009765625f)]
    [InlineData(AntiEaseMethod.easeInElastic, 0, 0)]
    [InlineData(AntiEaseMethod.easeOutElastic, 1, 1)]
    [InlineData(AntiEaseMethod.easeOutBounce, 1, 1)]
    [InlineData(AntiEaseMethod.linear, 1.5f, 1)]
    public void TheEasingTableKeepsItsShapes(AntiEaseMethod method, float t, float expected) =>
        Assert.Equal(expected, AntiTweenMath.GetEasingFunction(method)!(0, 1, t), 4);

    [Fact]
    public void TheSmallHelpersKeepTheirRules()
    {
        Assert.Null(AntiTweenMath.GetEasingFunction((AntiEaseMethod)40));
        Assert.Equal(0, AntiTweenMath.punch(3, 0));
        Assert.Equal(0, AntiTweenMath.punch(3, 1));
        // The angle takes the short way round: from 350 to 10 is 20 degrees forward, so half way
        // is 360.
        Assert.Equal(350, AntiTweenMath.clerp(350, 10, 0), 3);
        Assert.Equal(360, AntiTweenMath.clerp(350, 10, 0.5f), 3);
        // Whole numbers are cut, not rounded: 0.9 of 3 is 2.7 and gives 2.
        Assert.Equal(2, AntiTweenMath.GetValueFromFactor(0, 3, 0.9f));
        // With alphaOnly the first colour's red, green and blue stay, and only the alpha moves
        // half way from 0 to 1.
        var blended = AntiTweenMath.GetValueFromFactor(new Color(1, 0, 0, 0), new Color(0, 1, 0, 1), 0.5f, alphaOnly: true);
        Assert.Equal(new Color(1, 0, 0, 0.5f), blended);
    }
}
