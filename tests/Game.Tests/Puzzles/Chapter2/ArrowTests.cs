/*
 * Plays a puzzle in which each tap turns a bearer's arrow one step of 60 degrees, and checks the
 * angle, the body's animation and the saved step numbers. The shared fixture starts at steps [5,0]
 * with step 0 at 30 degrees, and is solved at [0,2].
 */
namespace QuarnNew.Tests;

public class ArrowTests : PuzzleTest
{
    private const string Key = "C2_L07_1";

    [Fact]
    public void ArrowsTurnedOnToTheirStepsSendTheBodiesFlyingAndStayedFlown()
    {
        OpenFixture("C2_L07_1");
        Click("Bearer0");
        Step(4);
        // Bearer0 goes from step 5 at 330 degrees to step 0 at 30, so in mid-turn it must lie
        // between 330 and 360.
        Assert.InRange(Angle("Bearer0"), 331, 359.9f); // onward past a full turn, not back
        Advance(0.5f);
        Assert.Equal(30, Angle("Bearer0"), 1e-3f);

        Tap("Bearer1");
        Assert.False(IsSolved);
        Tap("Bearer1");
        Assert.True(IsSolved);
        Assert.Equal("flyout", Body("Bearer0").AnimationName);
        Advance(0.6f);
        Assert.Equal("flown", Body("Bearer1").AnimationName);

        ComeBackLater();
        Assert.Equal("[0,2]", SavedUnder(Key));
        Assert.Equal("flown", Body("Bearer0").AnimationName);
        // A solved bearer no longer turns, even after a load.
        Tap("Bearer0");
        Assert.Equal(30, Angle("Bearer0"), 1e-3f);
    }

    [Fact]
    public void ATapInMidTurnSoundsButTurnsNothingAndAHiddenTurnEnds()
    {
        OpenFixture("C2_L07_1");
        Click("Bearer1");
        Step(2);
        // Silences the first click, so the bell heard next can only come from the second.
        Visitor.Audio.Sound.StopAll();
        Click("Bearer1");
        Assert.Contains(Mixer.Playing, clip => clip.Name.EndsWith("Bell"));
        Assert.Equal("sway", Body("Bearer1").AnimationName);

        Tap("CloseUp/Backdrop/Close");
        Tap("Entry");
        // Closing finishes the turn at its target, 30 + 60 = 90. Had the ignored click counted, it
        // would be 150.
        Assert.Equal(("idle", 90f), (Body("Bearer1").AnimationName, Angle("Bearer1")));
        Tap("Bearer1");
        Assert.Equal(150, Angle("Bearer1"), 1e-3f);
    }

    [Theory]
    [InlineData(6, 5, "[0]")]
    [InlineData(4, 3, "[0]")] // still sixths apart, but only four of them
    [InlineData(4, 1, "[2]")]
    public void AStepPastTheLastWrapsToTheFirst(int edges, int start, string saved)
    {
        OpenPuzzle($$"""
            C2_L07_1: {miniGameID: {{Id}}, defaultData: [{{start}}], correctData: [9], items: [Bearer]}
            children:
              - name: Bearer
                CircleCollider: {radius: 0.8}
                ClickableButton: {OnClickEvent: .OnClick()}
                C2_L07_1_Item: {edges: {{edges}}, initialAngle: 0, anim: {target: Body}, arrowTween: Arrow}
                children: [{name: Body, Skeleton: {asset: Puzzles/Body} }, {name: Arrow, TweenRotation: {enabled: false, duration: 0.3} }]
            """);
        Tap("Bearer");
        Reopen();
        Assert.Equal(saved, SavedUnder(Key));
        // From step 1 of four the arrow goes to step 2 at 120 degrees, not 180; the other two
        // cases wrap to step 0.
        Assert.Equal(edges == 4 && start == 1 ? 120 : 0, Angle("Bearer"), 1e-3f);
    }

    /// <summary>
    /// The first text is not valid JSON and brings a warning. The second can be read but has three
    /// steps for two bearers, so it is dropped without one.
    /// </summary>
    [Theory]
    [InlineData("[1,", true)]
    [InlineData("[1,2,3]", false)]
    public void AnUnfitSaveStartsFromTheDefaults(string saved, bool isDamaged)
    {
        OpenFixture("C2_L07_1");
        ComeBackWith(Key, saved);
        Reopen();
        Assert.Equal(("[5,0]", isDamaged), (SavedUnder(Key), HasWarned("cannot be read")));
    }

    private static float Angle(string bearer) => Find($"{bearer}/Arrow").Transform.LocalEulerAngles.Z;

    private static Skeleton Body(string bearer) => Find<Skeleton>($"{bearer}/Body");
}
