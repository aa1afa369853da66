namespace QuarnNew.Tests;

// The fixture board, by cell name: "0 (0_0)" start, "1 (1_0)" wheel A of 4 points (safe, unsafe, safe, safe), "3 (0_1)" and
// "5 (2_1)" and "7 (1_2)" plain, "4 (1_1)" wheel B of 6 points (unsafe, safe, unsafe, safe, unsafe, safe), "8 (2_2)" the end.
public class HexWalkTests : PuzzleTest
{
    private const string Start = "0 (0_0)";
    private const string WheelA = "1 (1_0)";
    private const string Plain = "3 (0_1)";
    private const string WheelB = "4 (1_1)";
    private const string End = "8 (2_2)";

    [Theory]
    [InlineData("C2_L07_2")]
    [InlineData("C5_L05_1")]
    public void TheTokenCrossesTheWheelThatIsSafeAndWins(string puzzle)
    {
        OpenFixture(puzzle);
        Tap(WheelB, End);
        Assert.True(IsSolved);
        Assert.Equal(Find(End).Transform.Find("Stand"), Find("Token").Transform.Parent);
    }

    [Fact]
    public void TheChapterFiveBoardTellsEachKnockBack()
    {
        OpenFixture("C5_L05_1");
        var knocks = 0;
        Find<C5_L05_1>("Game").knockedBack.AddListener(() => knocks++);
        Tap(Plain);
        Advance(0.5f);
        Assert.Equal(0, knocks);
        Tap(WheelB);
        Advance(0.5f);
        Assert.Equal(1, knocks);
    }

    [Theory]
    [InlineData("C2_L07_2")]
    [InlineData("C5_L05_1")]
    public void AnUnsafePointStartsTheBoardOver(string puzzle)
    {
        OpenFixture(puzzle);
        Tap(Plain, WheelB); // wheel B is on its unsafe second point by then
        Advance(0.5f);
        Assert.False(IsSolved);
        Assert.Equal(Find(Start).Transform.Find("Stand"), Find("Token").Transform.Parent);
        Assert.Equal(Vector3.Zero, Find("Token").Transform.LocalPosition);
        Assert.Equal(0, MarkedPoint(WheelB));

        Tap(WheelB, End);
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("C2_L07_2")]
    [InlineData("C5_L05_1")]
    public void EveryStepTurnsEveryWheelOnePoint(string puzzle)
    {
        OpenFixture(puzzle);
        Tap(Plain, Start, Plain, Start, Plain);
        Assert.Equal((1, 5), (MarkedPoint(WheelA), MarkedPoint(WheelB)));
        Assert.Equal(Find(Plain).Transform.Find("Stand"), Find("Token").Transform.Parent);
        var angles = Array.ConvertAll(Points(WheelB), point => point.Transform.LocalAngle);
        Assert.Equal([0, 60, 120, 180, 240, 300], angles, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Theory]
    [InlineData("C2_L07_2", 0)]
    [InlineData("C5_L05_1", 1)]
    public void ACellOutOfReachIsNoStep_AndOnlyTheChapterFiveBoardSaysSo(string puzzle, int knocks)
    {
        OpenFixture(puzzle);
        foreach (var cell in new[] { Start, End })
        {
            Click(cell);
            Assert.Equal((0, knocks), (Sounds("Click"), Sounds("Knock")));
            Advance(1);
        }

        Assert.Equal(0, MarkedPoint(WheelA));
    }

    [Fact]
    public void TheChapterTwoBoardShowsEveryFailureOnItsLastWheel()
    {
        OpenFixture("C2_L07_2");
        Click(WheelA);
        Advance(0.3f);
        var (a, b) = (Find<C2_L07_2_Item_GearWheel>(WheelA), Find<C2_L07_2_Item_GearWheel>(WheelB));
        Assert.Equal((a.statesSps[0], b.statesSps[2]), (a.stateRender.Sprite, b.stateRender.Sprite));
        Advance(0.5f);
        Assert.Equal(Find<C2_L07_2_Item_GearWheel>(WheelB).statesSps[0], Find<C2_L07_2_Item_GearWheel>(WheelB).stateRender.Sprite);
    }

    // A wheel lights while its ring sits on a safe point, from the first step to the board starting over after a fall.
    [Fact]
    public void TheChapterTwoWheelsLightWhileTheyWouldHoldTheToken()
    {
        OpenFixture("C2_L07_2");
        Assert.Equal((true, false), (IsOpen(WheelA), IsOpen(WheelB)));
        Tap(Plain);
        Assert.Equal((false, true), (IsOpen(WheelA), IsOpen(WheelB)));
        Tap(Start, WheelA);
        Assert.Equal((true, true), (IsOpen(WheelA), IsOpen(WheelB)));

        Tap(Start);
        Click(WheelA); // onto its unsafe second point: she falls, and the board starts over
        Advance(0.1f);
        Assert.Equal((false, true), (IsOpen(WheelA), IsOpen(WheelB)));
        Advance(0.8f);
        Assert.Equal((true, false), (IsOpen(WheelA), IsOpen(WheelB)));
    }

    // The chapter 2 board ends a failed step in a routine, which hiding kills: the board then took no step again. Closed
    // in mid-move, the token halts and goes on when shown.
    [Theory]
    [InlineData("C2_L07_2", WheelA, 0.4f)]
    [InlineData("C2_L07_2", Plain, 0.1f)]
    [InlineData("C5_L05_1", WheelA, 0.1f)]
    public void AStepCutShortByClosingEndsWhenTheBoardIsShownAgain(string puzzle, string cell, float seconds)
    {
        OpenFixture(puzzle);
        Click(cell);
        Advance(seconds);
        Reopen();
        Tap(Start);
        Tap(WheelB, End);
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("C2_L07_2")]
    [InlineData("C5_L05_1")]
    public void ASolvedBoardStartsOnItsEndAndTakesNoSteps(string puzzle)
    {
        OpenFixture(puzzle);
        Tap(WheelB, End);
        ComeBackLater();
        Assert.Equal(Find(End).Transform.Find("Stand"), Find("Token").Transform.Parent);
        Tap("7 (1_2)");
        Assert.Equal(Find(End).Transform.Find("Stand"), Find("Token").Transform.Parent);
        Assert.False(IsShown("2 (2_0)")); // a hole
    }

    private static bool IsOpen(string wheel) => Find<C2_L07_2_Item_GearWheel>(wheel).open!.Active;

    private static int Sounds(string clip) => Mixer.Playing.Count(playing => playing.Name == clip);

    private static HexWalkPoint[] Points(string wheel) => Find(wheel).Transform.Find("Ring")!.SceneObject.GetComponentsInChildren<HexWalkPoint>();

    // The marker sits on the seat of the current point.
    private static int MarkedPoint(string wheel) => Array.FindIndex(Points(wheel), point => point.root.ChildCount == 1);
}
