/*
 * Checks the untangling puzzle, in which points are dragged until no lines cross and no points
 * overlap. Most tests drag P2 of the fixture to 2.5, -0.5, which solves it, and then look at what
 * is saved, what a return visit shows or how the close-up shuts. The last two build a small board
 * of their own and call the segment test directly.
 */
namespace QuarnNew.Tests;

public class UntangleTests : PuzzleTest
{
    /// <summary>
    /// The fixture's solved layout in point order, with P2 third. Its exact numbers allow exact
    /// comparisons, which a position reached by dragging may not.
    /// </summary>
    private const string Saved = """[{"x":-1.0,"y":1.0,"z":0.0},{"x":1.0,"y":1.0,"z":0.0},{"x":2.5,"y":-0.5,"z":0.0},{"x":1.0,"y":-1.0,"z":0.0}]""";

    [Fact]
    public void TheFixtureIsUntangledByDraggingOnePointClear()
    {
        OpenFixture("C4_L04_3");
        Drag(Find("P2"), OnScreen(0, -1.5f));
        Assert.False(IsSolved);
        Drag(Find("P2"), OnScreen(2.5f, -0.5f));
        Assert.True(IsSolved);
    }

    [Fact]
    public void ThePointsAreSavedAndASolvedTangleComesBackWithDragsOff()
    {
        OpenFixture("C4_L04_3");
        Drag(Find("P2"), OnScreen(2.5f, -0.5f));
        ComeBackLater();
        // The text is compared only as far as "2." because the end of a drag need not land exactly
        // on 2.5.
        Assert.StartsWith("""[{"x":-1.0,"y":1.0,"z":0.0},{"x":1.0,"y":1.0,"z":0.0},{"x":2.""", SavedUnder("C4_L04_3"));
        Assert.False(Find<CircleCollider>("P2").Enabled);

        QuitAndContinue();
        MiniGameInputSaveData.Instance.SetData("C4_L04_3", Saved);
        Tap("Entry");
        Assert.Equal(new Vector3(2.5f, -0.5f, 0), Find("P2").Transform.LocalPosition);
        // The line's second end has to follow the loaded point, or it would still be drawn to the
        // old place.
        Assert.Equal(Find("P2").Transform.Position, Find<LineRenderer>("Line12").Points[1]);
        ComeBackLater();
        Assert.Equal(Saved, SavedUnder("C4_L04_3"));
    }

    [Fact]
    public void ADragCutShortByShuttingTheCloseUpLeavesThePointWhereItWasAndIsJudged()
    {
        OpenFixture("C4_L04_3");
        Hand.Grab(Find("P2"));
        Hand.GlideTo(OnScreen(2.5f, -0.5f));
        // Hiding comes before the release, so the puzzle has to end the drag and judge it by
        // itself.
        Find<MiniGameRoot>("CloseUp").Hide();
        Hand.Up();
        Advance(0.5f);
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.StartsWith("""[{"x":-1.0,"y":1.0,"z":0.0},{"x":1.0,"y":1.0,"z":0.0},{"x":2.""", SavedUnder("C4_L04_3"));
    }

    // A tap outside the board just after the win, on the backdrop or its cross, leaves the close-up open: it shuts by itself.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(6.6f, 3.7f)]
    public void AWinIsNotShutByATapBeforeItShutsItself(float x, float y)
    {
        OpenFixture("C4_L04_3");
        Drag(Find("P2"), OnScreen(2.5f, -0.5f));
        Assert.True(IsSolved);

        Hand.Click(OnScreen(x, y));
        // The close-up is still up half a second after the tap and gone two seconds later.
        Advance(0.5f);
        Assert.True(Find<MiniGameRoot>("CloseUp").IsActive);
        Advance(2);
        Assert.False(Find<MiniGameRoot>("CloseUp").IsActive);
    }

    /// <summary>
    /// One save has a single point for four and the other is cut off. Either way P2 keeps its scene
    /// position and its collider stays on, so it can still be dragged.
    /// </summary>
    [Theory]
    [InlineData("""[{"x":2.5,"y":-0.5,"z":0.0}]""")]
    [InlineData("""[{"x":2.5,"y":""")]
    public void ASaveThatDoesNotFitLeavesThePointsWhereTheSceneHasThem(string saved)
    {
        OpenFixture("C4_L04_3");
        QuitAndContinue();
        MiniGameInputSaveData.Instance.SetData("C4_L04_3", saved);
        Tap("Entry");
        Assert.Equal(new Vector3(-1, -1, 0), Find("P2").Transform.LocalPosition);
        Assert.True(Find<CircleCollider>("P2").Enabled);
    }

    [Fact]
    public void PointsThatOverlapFailThoughNoSegmentsCrossAndASharedEndIsNoCrossing()
    {
        OpenPuzzle($$"""
            C4_L04_3: {miniGameID: {{Id}}, points: [P0, P1, P2], lines: [A, B]}
            children:
              - {name: A, LineRenderer: , C4_L04_3_Line: {lineRenderer: ., point0: P0, point1: P1} }
              - {name: B, LineRenderer: , C4_L04_3_Line: {lineRenderer: ., point0: P2, point1: P1} }
              - {name: P$i, repeat: [[-2, 0], [0, 0], [2, 2]], at: $item, CircleCollider: {radius: 0.3}, C4_L04_3_Point: {circle: ., movement: Any} }
            """);
        // P2 is now 0.5 from P1, less than the two radii of 0.3 together, so the circles overlap
        // and the board stays unsolved. At -1, 0 it is 1 away from both other points. B then lies
        // along A, but they share P1, so that is no crossing.
        Drag(Find("P2"), OnScreen(0.5f, 0));
        Assert.False(IsSolved);
        Drag(Find("P2"), OnScreen(-1, 0));
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true)] // a plain crossing
    [InlineData(0, 0, 2, 0, 2, 0, 3, 1, true)] // touching at an end point of each
    [InlineData(0, 0, 2, 0, 1, 0, 1, 1, true)] // an end on the other's middle
    [InlineData(0, 0, 2, 0, 1, 0, 3, 0, true)] // overlapping on one line
    [InlineData(0, 0, 1, 0, 2, 0, 3, 0, false)] // on one line with a gap
    [InlineData(0, 0, 2, 0, 0, 1, 2, 1, false)] // parallel
    [InlineData(0, 0, 2, 2, 3, 0, 1.6f, 1.4f, false)] // nearly, but short
    public void SegmentsMeetAtCrossingsEndsAndOverlaps(float p1x, float p1y, float p2x, float p2y, float q1x, float q1y, float q2x, float q2y, bool meet)
    {
        var (p1, p2, q1, q2) = (new Vector2(p1x, p1y), new Vector2(p2x, p2y), new Vector2(q1x, q1y), new Vector2(q2x, q2y));
        Assert.Equal(meet, C4_L04_3.SegmentsIntersect(p1, p2, q1, q2));
        // The answer must not depend on which segment comes first or on the direction of either.
        Assert.Equal(meet, C4_L04_3.SegmentsIntersect(q2, q1, p1, p2));
    }
}
