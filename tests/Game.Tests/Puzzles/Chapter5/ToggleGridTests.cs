/*
 * Clicks cells of a grid of three columns and two rows and checks the pattern kept, the answer and
 * the handling of bad saves. Cell turns a column and row into a screen point at the middle of that
 * cell, while saves and answers are flat lists with index x + 3 * y. The two puzzles tested share
 * this behaviour, so the first test runs on both.
 */
namespace QuarnNew.Tests;

public class ToggleGridTests : PuzzleTest
{
    // The fixture's cells are 1.8 wide and 1.2 high, in three columns and two rows, from (-2.7, 1.2) down and right.
    private static Vector2 Cell(int x, int y) => OnScreen(-1.8f + 1.8f * x, 0.6f - 1.2f * y);

    [Theory]
    [InlineData("C5_L03_1")]
    [InlineData("C5_L06_1")]
    public void KeepsItsPatternRowByRowAndOpensOnTheAnswer(string puzzle)
    {
        OpenFixture(puzzle);
        Hand.Click(Cell(1, 0));
        Hand.Click(Cell(0, 1));
        ComeBackLater();
        // Cell (1, 0) is index 1 and cell (0, 1) is index 3.
        Assert.Equal("[false,true,false,true,false,false]", SavedUnder(puzzle));

        Reopen();
        // The first two clicks turn the restored cells off again; (0, 0) and (2, 1) are then
        // indexes 0 and 5, the whole answer.
        Hand.Click(Cell(1, 0));
        Hand.Click(Cell(0, 1));
        Hand.Click(Cell(0, 0));
        Assert.False(IsSolved);
        Hand.Click(Cell(2, 1));
        Assert.True(IsSolved);
        Assert.True(Find<SpriteRenderer>("Cells/2_1/On").Enabled);
    }

    [Fact]
    public void AClickBeyondTheCellsTogglesTheNearestEdgeCell()
    {
        OpenFixture("C5_L03_1");
        // The cells reach only to 2.7 across and 1.2 up, so these two points are held to cells (0,
        // 0) and (2, 1), which together solve it.
        Hand.Click(OnScreen(-3.5f, 1.6f));
        Hand.Click(OnScreen(3.5f, -1.6f));
        Assert.Equal((true, true, false), (Find<SpriteRenderer>("Cells/0_0/On").Enabled, IsSolved, Find<SpriteRenderer>("Cells/1_0/On").Enabled));
    }

    [Theory]
    [InlineData("[true]")]
    [InlineData("[true,false,false,false,false,true,true]")]
    [InlineData("[tru")]
    public void ASaveThatDoesNotFitTheGridStartsAllOff(string saved)
    {
        // One value is too few, seven are too many for six cells, and the last text does not
        // parse.
        OpenPuzzle(Inline, "C5_L06_1", saved);
        Assert.False(Find<SpriteRenderer>("Cells/0_0/On").Enabled);
        Reopen();
        Assert.Equal("[false,false,false,false,false,false]", SavedUnder("C5_L06_1"));
    }

    [Fact]
    public void AnAllOffAnswerIsNotMetOnLoadAndIsLostAtTheFirstClick()
    {
        // The pattern is compared at a click and not on loading. The text replaced must match
        // Inline to the letter, or the old answer would stay.
        OpenPuzzle(Inline.Replace("[true, false, false, false, false, true]", "[false, false, false, false, false, false]"));
        Assert.False(IsSolved);
        Hand.Click(Cell(0, 0));
        Hand.Click(Cell(0, 0));
        Assert.True(IsSolved);
    }

    /// <summary>
    /// The Area box is 7.4 by 3.6 while the cells cover 5.4 by 2.4, so it also takes clicks beside
    /// them.
    /// </summary>
    private const string Inline = """
        C5_L06_1: {miniGameID: puzzle, list: Cells, correctValue: [true, false, false, false, false, true]}
        children:
          - {name: Area, BoxCollider: {size: [7.4, 3.6]}, C5_L06_1_Click: }
          - {name: Cells, at: [-2.7, 1.2], C5_L06_1_List: {hCount: 3, vCount: 2, size: [1.8, 1.2], space: [0, 0], cellTemplate: Puzzles/C5_L06_1_Cell}}
        """;
}
