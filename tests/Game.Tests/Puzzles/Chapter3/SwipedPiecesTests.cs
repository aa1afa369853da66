/*
 * Swipes two pieces over a board of tiles and checks where they stop, when the move can be heard
 * and what interrupts it. One test plays the full fixture; the others use OpenRow, a single row of
 * five tiles whose pace and goals the caller may set. Positions are compared as column and row,
 * such as 3,1. Swipes with no settling time leave a move running, so that a second swipe, a
 * reopening or a replay can meet it halfway.
 */
namespace QuarnNew.Tests;

public class SwipedPiecesTests : Chapter3Test
{
    /// <summary>
    /// Attribute arguments must be constants, so these short names can be used in the InlineData
    /// rows.
    /// </summary>
    private const ZunDirection Left = ZunDirection.left;
    private const ZunDirection Right = ZunDirection.right;
    private const ZunDirection Up = ZunDirection.up;
    private const ZunDirection Down = ZunDirection.down;

    /// <summary>
    /// The piece is looked up at each use, so a test that has left and come back reads the one now
    /// in the scene.
    /// </summary>
    private C3_L02_2_Item Red => Find<C3_L02_2_Item>("Red");

    private C3_L02_2_Item Blue => Find<C3_L02_2_Item>("Blue");

    [Fact]
    public void TheFixtureIsSolvedBySwipesAloneAndNotByTheWrongOrder()
    {
        OpenFixture("C3_L02_2");
        Swipe("Swipe", Right);
        Swipe("Swipe", Down);
        Assert.Equal(("3,1", "3,2"), (Red.CurrentPoint.ToString(), Blue.CurrentPoint.ToString()));
        Assert.False(IsSolved);

        Reopen();
        Click("Replay");
        Advance(0.1f);
        // The same two swipes in the other order solve the board, so the order matters and not
        // just the set of moves.
        Swipe("Swipe", Down);
        Swipe("Swipe", Right);
        Assert.True(IsSolved);
        Assert.True(Vector3.Distance(Find("GoalRed").Transform.Position, Red.Transform.Position) < 0.001f);
    }

    // One row of five tiles; the third refuses a piece that moves right.
    [Theory]
    [InlineData("[2, 0]", "[4, 0]", Left, "0,0", "1,0")] // the lead goes to the wall, the other stops beside it
    [InlineData("[1, 0]", "[4, 0]", Right, "1,0", "4,0")] // the refusing tile holds the red piece back
    [InlineData("[4, 0]", "[3, 0]", Left, "1,0", "0,0")] // but lets pieces pass going left
    public void PiecesSlideTogetherUntilBlocked(string red, string blue, ZunDirection swipe, string redEnd, string blueEnd)
    {
        OpenRow(red, blue);
        Swipe("Swipe", swipe);
        Assert.Equal((redEnd, blueEnd), (Red.CurrentPoint.ToString(), Blue.CurrentPoint.ToString()));
    }

    [Fact]
    public void ASwipeThatMovesNothingIsSilent()
    {
        // The row has nothing above it, blue stands at the right end and red stands against blue,
        // so neither swipe can move a piece. Going left is open.
        OpenRow("[3, 0]", "[4, 0]");
        Swipe("Swipe", Up, settle: 0);
        Swipe("Swipe", Right, settle: 0);
        Assert.False(Sounding("Slide"));
        Swipe("Swipe", Left, settle: 0);
        Assert.True(Sounding("Slide"));
    }

    [Fact]
    public void ASwipeDuringAMoveIsIgnoredAndAMoveHiddenHalfwayStillEnds()
    {
        OpenRow("[4, 0]", "[3, 0]", moveTime: 0.5f);
        Swipe("Swipe", Left, settle: 0);
        // This swipe is dropped because the pieces are still moving. The end points 1,0 and 0,0
        // below are those of the left swipe alone.
        Swipe("Swipe", Right, settle: 0);
        Assert.True(Red.IsMoving);

        Reopen();
        Advance(2.5f);
        Assert.Equal(("1,0", "0,0", false), (Red.CurrentPoint.ToString(), Blue.CurrentPoint.ToString(), Red.IsMoving));
        // The piece must also stand on its tile, as the logical point alone would not show a move
        // that was cut off when the close-up shut.
        Assert.True(Vector3.Distance(Find("Board/1 (1_0)").Transform.Position, Red.Transform.Position) < 0.001f);
    }

    [Fact]
    public void AReplayInMidMoveLeavesThePiecesFreeToMoveAgain()
    {
        OpenRow("[2, 0]", "[4, 0]", moveTime: 0.5f);
        Swipe("Swipe", Left, settle: 0.2f);
        Click("Replay");
        Assert.Equal(("2,0", false, false), (Red.CurrentPoint.ToString(), Red.IsMoving, Blue.IsMoving));

        // Swipes are ignored during a move, so a moving state left over from before the replay
        // would block this one and the pieces would stay at 2 and 4.
        Swipe("Swipe", Left, settle: 2.5f);
        Assert.Equal(("0,0", "1,0"), (Red.CurrentPoint.ToString(), Blue.CurrentPoint.ToString()));
    }

    [Fact]
    public void OnceSolvedAReplayPutsBothPiecesOnTheirGoals()
    {
        OpenRow("[2, 0]", "[4, 0]", goals: "[0, 0], [1, 0]");
        Swipe("Swipe", Left);
        Assert.True(IsSolved);

        ComeBackLater();
        // The pieces return at their goals and not at the default points 2 and 4 they were given.
        Assert.Equal(("0,0", "1,0"), (Red.CurrentPoint.ToString(), Blue.CurrentPoint.ToString()));
        Swipe("Swipe", Right);
        Assert.Equal("0,0", Red.CurrentPoint.ToString());
    }

    /// <summary>
    /// The default goals lie in row 1, which a board of one row does not have, so a test that
    /// passes no goals cannot solve the puzzle by accident.
    /// </summary>
    private void OpenRow(string red, string blue, float moveTime = 0.05f, string goals = "[0, 1], [0, 1]")
    {
        // The split removes the closing bracket of the first goal, and the template below puts it
        // back. For [0, 0], [1, 0] the parts are "[0, 0" and "[1, 0]".
        var goal = goals.Split("], ");
        OpenPuzzle($$"""
            C3_L02_2: {miniGameID: {{Id}}, list: Board, firstItem: Red, secondItem: Blue, firstItemCorrectPoint: {{goal[0]}}], secondItemCorrectPoint: {{goal[1]}}, axisDrag: Swipe, moveAudio: Slide}
            children:
              - {name: Swipe, BoxCollider: {size: [9, 7]}, VirtualAxisDragArea: {deadDelta: 20, inputValidTime: 0.3, size: [9, 7]} }
              - name: Board
                at: [-2, 0]
                C3_L02_2_PathList: {hCount: 5, vCount: 1, space: [0, 0], cellTemplate: Puzzles/PathTile, states: [[true], [true], [true, [right]], [true], [true]]}
              - {name: Red, C3_L02_2_Item: {defaultPoint: {{red}}, onePathMoveTime: {{moveTime}} } }
              - {name: Blue, C3_L02_2_Item: {defaultPoint: {{blue}}, onePathMoveTime: {{moveTime}} } }
              - {name: Replay, at: [0, -3], BoxCollider: {size: [1, 1]}, ClickArea: {clickHandles: [Game.OnReplay()]} }
            """);
    }
}
