/*
 * Checks the sliding block puzzle on a fixture and on small boards that OpenBoard builds from
 * text. Slide drags a block by world units and waits for it to settle, and Cell then reads its
 * column and row. Rows count downwards, so a drag with negative dy raises the row.
 */
namespace QuarnNew.Tests;

public class SlidingBlocksTests : PuzzleTest
{
    [Fact]
    public void TheFixtureIsSolvedByFourSlides()
    {
        OpenFixture("C4_L05_1");
        Slide("Small", 0, -1);
        Slide("Small", -1, 0);
        Slide("Big", 1, 0);
        Assert.False(IsSolved);
        Slide("Big", 0, -1);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Big covers two columns and two rows from 0,0. With Small at 3,1 it can go right only until
    /// it covers columns 1 and 2, so it ends at 1,0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 0, "1,0")] // stopped by the small block on one of its two rows
    [InlineData(0, 2, 1, 0, "3,0")] // to the edge of five columns
    [InlineData(4, 0, 0, -1, "0,1")]
    [InlineData(1, 2, 0, -1, "0,0")] // the most restricted column wins
    [InlineData(4, 0, -1, 0, "0,0")] // against the wall: a slide that goes nowhere
    public void ABlockSlidesUntilItMeetsAnotherOrTheEdge(int col, int row, float dx, float dy, string ends)
    {
        OpenBoard(col, row);
        Slide("Big", dx, dy);
        Assert.Equal(ends, Cell("Big"));
    }

    /// <summary>
    /// Small is right from the start, so Big alone decides. It slides to 3,0, which may stand
    /// anywhere in its list of targets.
    /// </summary>
    [Theory]
    [InlineData("[[4, 0], [3, 0]]", true)]
    [InlineData("[[3, 0], [4, 0]]", true)]
    [InlineData("[[4, 0]]", false)]
    public void ABlockIsRightOnAnyOfItsTargets(string targets, bool isSolved)
    {
        OpenBoard(0, 2, targets);
        Slide("Big", 1, 0);
        Assert.Equal(isSolved, IsSolved);
    }

    [Fact]
    public void TheBlocksAreSavedAsCellsAndTheCoveredCellsWorkedOutAgain()
    {
        OpenBoard(3, 1);
        Slide("Big", 1, 0);
        ComeBackLater();
        Assert.Equal("""[{"x":1,"y":0},{"x":3,"y":1}]""", SavedUnder("C4_L05_1"));
        Assert.Equal(("1,0", "3,1"), (Cell("Big"), Cell("Small")));

        // Big now covers 2,1, so Small cannot go left. This fails if the covered cells are not
        // rebuilt from the save. Moving Small down to row 2 then clears both of Big's rows.
        Slide("Small", -1, 0);
        Assert.Equal("3,1", Cell("Small"));
        Slide("Small", 0, -1);
        Slide("Big", 1, 0);
        Assert.Equal("3,0", Cell("Big"));
    }

    /// <summary>
    /// One save holds a single cell for two blocks and the other is cut off; both are dropped
    /// whole, so Big stays at 0,0.
    /// </summary>
    [Theory]
    [InlineData("""[{"x":1,"y":0}]""")]
    [InlineData("""[{"x":1,"y":""")]
    public void ASaveThatDoesNotFitLeavesTheBlocksWhereTheSceneHasThem(string saved)
    {
        OpenBoard(3, 1);
        QuitAndContinue();
        MiniGameInputSaveData.Instance.SetData("C4_L05_1", saved);
        Tap("Entry");
        Assert.Equal(("0,0", "3,1"), (Cell("Big"), Cell("Small")));
    }

    [Fact]
    public void ASlideCutShortByShuttingTheCloseUpStillEndsAndLetsTheBlockGoOn()
    {
        OpenBoard(0, 2);
        // Without the settling wait, the close-up shuts while the block is still on its way.
        Slide("Big", 1, 0, settle: false);
        Reopen();
        Assert.Equal("3,0", Cell("Big"));
        Slide("Big", 0, -1);
        Assert.Equal("3,1", Cell("Big"));
    }

    [Fact]
    public void EveryDragStepSoundsAndAShortOneMovesNothing()
    {
        OpenBoard(4, 0, more: ", audioId: getProp2");
        // Big has free columns to its right, so it stays put because the drag is short, not
        // because it is blocked.
        Slide("Big", 0.3f, 0);
        Assert.Contains(Mixer.Playing, clip => clip.Name == AudioId.getProp2);
        Assert.Equal("0,0", Cell("Big"));
    }

    private static string Cell(string block)
    {
        var item = Find<C4_L05_1_Item>(block);
        // Each reading also checks that the block is drawn at its cell, so call this only after a
        // slide has settled.
        Assert.Equal(item.GetGridPosition(), item.Transform.Position);
        return $"{item.Col},{item.Row}";
    }

    /// <summary>Drags a block by so many world units.</summary>
    private void Slide(string block, float dx, float dy, bool settle = true)
    {
        var from = Aim.At(Find(block));
        // Subtracting the screen position of the world origin leaves a pure offset, which can be
        // added to any starting point.
        Hand.Drag(from, from + (OnScreen(dx, dy) - OnScreen(0, 0)));
        if (settle) Advance(0.4f);
    }

    /// <summary>A 2 × 2 block "Big" at the top left of five columns and three rows, and a small block that is right where it starts.</summary>
    private void OpenBoard(int col, int row, string targets = "[[9, 9]]", string more = "")
    {
        // The default target 9,9 lies off the board, so Big is never right and the puzzle stays
        // unsolved unless a test passes targets of its own.
        OpenPuzzle($$"""
            C4_L05_1: {miniGameID: {{Id}}, grid: Board, items: [Big, Small]}
            children:
              - {name: Board, at: [-2.5, 1.5], Grid: {cellSize: [1, 1], rowNum: 3, colNum: 5} }
              - name: Big
                BoxCollider: {offset: [0.5, -0.5], size: [1.9, 1.9]}
                DragAreaBridge:
                C4_L05_1_Item: {grid: Board, size: 2, dragArea: ., correctPos: {{targets}}{{more}} }
              - name: Small
                BoxCollider: {size: [0.9, 0.9]}
                DragAreaBridge:
                C4_L05_1_Item: {grid: Board, col: {{col}}, row: {{row}}, size: 1, dragArea: ., correctPos: [[{{col}}, {{row}}]]}
            """);
    }
}
