/*
 * Drags lines across a grid of three columns and two rows, then compares the save with the lines
 * expected. Cell turns a column and row into the point to drag through, and Lines writes the
 * expected save, in which a line's newest cell comes first and its source last. Most checks reopen
 * or leave the puzzle before they read the save.
 */
namespace QuarnNew.Tests;

public class ColourLinesTests : PuzzleTest
{
    private const string Key = "C2_L06_2";

    [Fact]
    public void TheFixtureIsSolvedWhenItsLinesCoverTheGridAndKeepsThemMeanwhile()
    {
        OpenFixture(Key);
        Trace(Cell(0, 0), Cell(0, 1), Cell(1, 1), Cell(1, 0));
        Assert.False(IsSolved);

        ComeBackLater();
        Assert.Equal(Lines("1,0,1 1,1,1 0,1,1 0,0,1", "2,0,2"), SavedUnder(Key));
        Assert.True(IsShown("Grid/1_(1, 0)/Head"));
        Trace(Cell(2, 0), Cell(2, 1));
        Assert.True(IsSolved);
    }

    [Fact]
    public void ALineCutsAnotherItEntersAndShortensWhenDraggedBack()
    {
        OpenFixture(Key);
        Trace(Cell(1, 0), Cell(0, 0), Cell(1, 1));
        // The point below the grid takes the drag down through (2, 1), which is why that cell is
        // in the saved line although it is not named here. The line goes on into (0, 1), and the
        // next trace cuts that cell off it.
        Trace(Cell(2, 0), (1.1f, -3f), Cell(1, 1), Cell(0, 1));
        Trace(Cell(0, 0), Cell(0, 1));
        Reopen();
        Assert.Equal(Lines("0,1,1 0,0,1", "1,1,2 2,1,2 2,0,2"), SavedUnder(Key));

        // From the middle of the green line, the steps still start at its head: its own cell beside the head cuts back to it.
        Trace(Cell(0, 1), Cell(0, 0));
        Trace(Cell(2, 1), Cell(1, 1), Cell(1, 0));
        Reopen();
        // Red is back to its source and green holds four cells, so (0, 1) is bare and five cells
        // out of six do not solve it.
        Assert.Equal(Lines("0,0,1", "1,0,2 1,1,2 2,1,2 2,0,2"), SavedUnder(Key));
        Assert.False(IsSolved);
    }

    [Fact]
    public void ALineNeverEntersAnotherSourceOfItsColour()
    {
        // Both sources are red here, and the fourth state is false, which closes cell (0, 1):
        // index 3 is column 0 + row 1 * 3 columns.
        OpenPuzzle($$"""
            sheet: Puzzles/ColourLines
            C2_L06_2: {miniGameID: {{Id}}, list: Grid, drag: Pad, stateColor: [[None, "#d8cfc0"], [Red, "#c4584a"]], originalNodeInfos: [[Red, 0, 0], [Red, 2, 0]]}
            children:
              - {name: Grid, at: [-1.65, 1.1], C2_L06_2_List: {hCount: 3, vCount: 2, cellTemplate: Puzzles/ColourCell, state: [true, true, true, false, true, true]} }
              - {name: Pad, BoxCollider: {size: [3.3, 2.2]}, C2_L06_2_Drag: {size: [3.3, 2.2]} }
            """);
        // The drag tries the other source at (2, 0) and the closed cell at (0, 1); the saved line
        // holds neither.
        Trace(Cell(0, 0), Cell(1, 0), Cell(2, 0), Cell(1, 0), Cell(1, 1), Cell(0, 1));
        Reopen();
        Assert.Equal(Lines("1,1,1 1,0,1 0,0,1", "2,0,1"), SavedUnder(Key));
        Assert.False(IsShown("Grid/3_(0, 1)"));

        Trace(Cell(2, 0), Cell(2, 1));
        Assert.True(IsSolved);
    }

    [Fact]
    public void ADamagedSaveStartsFromTheSourcesAndAHiddenDragKeepsItsSteps()
    {
        OpenFixture(Key);
        ComeBackWith(Key, """[[{"x":""");
        Hand.MoveTo(OnScreen(Cell(2, 0).x, Cell(2, 0).y));
        Hand.Down();
        Hand.GlideTo(OnScreen(Cell(2, 1).x, Cell(2, 1).y));
        // The game is hidden with the button still down, so the step to (2, 1) has to be saved
        // without a release.
        Find("Game").SetActive(false);
        Assert.Equal(Lines("0,0,1", "2,1,2 2,0,2"), SavedUnder(Key));
        Hand.Up();

        Find("Game").SetActive(true);
        Trace(Cell(2, 1), Cell(1, 1));
        Reopen();
        Assert.Equal(Lines("0,0,1", "1,1,2 2,1,2 2,0,2"), SavedUnder(Key));
    }

    /// <summary>
    /// Cells are 1.1 apart and rows count downwards, so y falls as the row grows: (2, 1) lies at
    /// (1.1, -0.5).
    /// </summary>
    private static (float x, float y) Cell(int x, int y) => (-1.1f + 1.1f * x, 0.6f - 1.1f * y);

    /// <summary>The saved form of lines, each written head first as "x,y,state" nodes.</summary>
    private static string Lines(params string[] lines) => "[" + string.Join(",", lines.Select(line =>
        "[" + string.Join(",", line.Split(' ').Select(node => node.Split(',') is [var x, var y, var state]
            ? $$"""{"x":{{x}},"y":{{y}},"state":{{state}}}""" : throw new ArgumentException(node))) + "]")) + "]";
}
