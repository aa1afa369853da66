/*
 * Checks two hex-grid puzzles: C5_L08_1, whose handles are clicked and push one another, and
 * C5_L06_3, whose pins move together on a swipe. Two small boards, Row and Column, give cells that
 * can be worked out by hand, while the fixtures cover real clicks and drags up to a win. Positions
 * are checked through the saved list of x and y, one entry per handle in order, and through the
 * board's GetLocalPosition. Saved text is read only after the board has been closed or the game
 * quit.
 */
namespace QuarnNew.Tests;

public class HexHandleTests : PuzzleTest
{
    // Three handles in a row; the first steps right, the others would step up, where there is no cell.
    private const string Row = """
        C5_L08_1: {miniGameID: puzzle, list: Board, handles: [H*], defaultIndex: [[0, 0], [1, 0], [2, 0]], rePlayAudioId: Page, clickedAudioId: Click, blockedAudioId: Knock}
        children:
          - {name: Board, C5_L08_1_List: {hCount: 5, vCount: 1, isTest: true, cellTemplate: Cell, createData: [0, 0, 0, 3, -1]}}
          - {name: H$n, repeat: [RightBottom, Top, Top], at: [0, 2], CircleCollider: {radius: 0.4}, ClickableButton: {OnClickEvent: [OnClick()]}, C5_L08_1_Handle: {direction: $item}}
          - {name: Restart, at: [0, -3], BoxCollider: , ClickableButton: {OnClickEvent: [Game.RePlay()]}}
          - {name: Templates, active: false, children: [{name: Cell, C5_L08_1_Item: }]}
        """;

    // One column of four open cells; the lower two are marked.
    private const string Column = """
        C5_L06_3: {miniGameID: puzzle, list: Board, handles: [P*], defaultIndex: [[0, 0], [0, 1]]}
        children:
          - {name: Board, C5_L06_3_List: {hCount: 1, vCount: 4, cellTemplate: Cell, createData: [0, 0, 1, 1]}}
          - {name: P$n, repeat: 2, C5_L06_3_Handle: }
          - {name: Templates, active: false, children: [{name: Cell, C5_L06_3_Item: }]}
        """;

    [Fact]
    public void ClickedHandlesStepTheirOwnWayOntoTheirNumbers()
    {
        OpenFixture("C5_L08_1");
        Tap("Handle1");
        Assert.False(IsSolved);
        Tap("Handle2");
        Assert.True(IsSolved);
    }

    [Fact]
    public void SwipesMoveEveryPinOntoTheMarks()
    {
        OpenFixture("C5_L06_3");
        Swipe(0, -2);
        Assert.False(IsSolved);
        Swipe(0, -2);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// The first click takes the handles from cells 0, 1, 2 to 1, 2, 3. A second would send H3 into
    /// cell 4, whose createData is -1, so nobody moves and the knock sounds.
    /// </summary>
    [Fact]
    public void APushMovesTheWholeRowItsPushersWay_UnlessTheWallStopsTheLast()
    {
        OpenPuzzle(Row);
        Click("H1");
        Assert.Equal(1, Sounds("Click"));
        Advance(1);
        Click("H2"); // its own way is off the board
        Assert.Equal(1, Sounds("Knock"));
        Advance(0.6f);
        ComeBackLater();
        Assert.Equal("""[{"x":1,"y":0},{"x":2,"y":0},{"x":3,"y":0}]""", SavedUnder("C5_L08_1"));
        Assert.Equal(Find("H3").Transform.LocalPosition, Find<C5_L08_1_List>("Board").GetLocalPosition(3, 0));

        // Sounds sees only clips still playing, so time passes first to keep earlier ones out of
        // the count.
        Advance(1);
        Click("H1");
        Assert.Equal((0, 1), (Sounds("Click"), Sounds("Knock")));
        Advance(0.6f);
        // H1 has stayed on cell 1, which lies 1.1 from the origin.
        Assert.Equal(1.1f, Find("H1").Transform.LocalPosition.X, 4);
        Assert.False(IsSolved);

        Tap("Restart");
        // Restart returns H1 to its default cell 0, at the origin, and not to the place [0, 2] it
        // has in the YAML.
        Assert.Equal(Vector3.Zero, Find("H1").Transform.LocalPosition);
    }

    /// <summary>
    /// Text that is broken or empty gives the default cells 0 and 1. A readable but short list
    /// gives no defaults: H2, marked here by -1, stays at its YAML place off the board.
    /// </summary>
    [Theory]
    [InlineData("""[{"x":3,"y":0,"z":7}]""", 3, -1)] // only the first is named, and a stray member is ignored
    [InlineData("{oops", 0, 1)]
    [InlineData("", 0, 1)]
    public void ASavedListPlacesTheHandlesItNames(string saved, int first, int second)
    {
        OpenPuzzle(Row);
        // The text is planted after the board is shut, so that nothing saved up to the closing can
        // replace it.
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C5_L08_1", saved);
        ComeBackLater();
        var board = Find<C5_L08_1_List>("Board");
        Assert.Equal(board.GetLocalPosition(first, 0), Find("H1").Transform.LocalPosition);
        Assert.Equal(second < 0 ? new Vector3(0, 2, 0) : board.GetLocalPosition(second, 0), Find("H2").Transform.LocalPosition);
    }

    /// <summary>
    /// Going down, the upper pin enters cell 1 while the lower leaves it for cell 2; going up, both
    /// return to 0 and 1. Neither pin may count the other as an obstacle when both move.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void APinStepsIntoACellWhoseHolderStepsOn_AndAnyOtherNumberMeansUp(int up)
    {
        OpenPuzzle(Column);
        var puzzle = Find<C5_L06_3>("Game");
        puzzle.OnDirectionTrigger(HexagonFlatTopDirection.Bottom);
        Reopen();
        Assert.Equal("""[{"x":0,"y":1},{"x":0,"y":2}]""", SavedUnder("C5_L06_3"));

        puzzle.OnDirectionTrigger(up);
        Reopen();
        Assert.Equal("""[{"x":0,"y":0},{"x":0,"y":1}]""", SavedUnder("C5_L06_3"));
        Assert.False(IsSolved);
    }

    /// <summary>
    /// The save puts both pins on the marked cells 2 and 3, yet only a swipe checks for the win,
    /// even one that leaves the saved list unchanged.
    /// </summary>
    [Fact]
    public void ALoadTestsNothing_AndASwipeThatMovesNoPinStillDoes()
    {
        OpenPuzzle(Column);
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C5_L06_3", """[{"x":0,"y":2},{"x":0,"y":3}]""");
        ComeBackLater();
        Assert.False(IsSolved);
        Find<C5_L06_3>("Game").OnDirectionTrigger(HexagonFlatTopDirection.Bottom); // the lower pin is at the edge
        Assert.True(IsSolved);
        Reopen();
        Assert.Equal("""[{"x":0,"y":2},{"x":0,"y":3}]""", SavedUnder("C5_L06_3"));
    }

    [Fact]
    public void ASwipeInMidMoveTurnsThePinsToTheNextCell_AndAClosedBoardKeepsWhereTheyWereBound()
    {
        OpenFixture("C5_L06_3");
        // The second swipe comes 0.1 seconds into the first move, and the board shuts before the
        // pins can settle. The win and the restored place must therefore come from the cells they
        // were bound for.
        Swipe(0, -2, settle: 0.1f);
        Swipe(0, -2, settle: 0);
        Tap("CloseUp/Backdrop/Close");
        Assert.True(IsSolved);

        ComeBackLater();
        var board = Find<C5_L06_3_List>("Board");
        Assert.Equal(board.GetLocalPosition(1, 2), Find("Pin2").Transform.LocalPosition);
    }

    private static int Sounds(string clip) => Mixer.Playing.Count(playing => playing.Name == clip);

    private void Swipe(float x, float y, float settle = 0.5f)
    {
        // The point given is where the drag ends in the world, not a distance from its start.
        Hand.Drag(Find("Swipe"), OnScreen(x, y));
        Advance(settle);
    }
}
