/*
 * Plays the one-stroke puzzle by dragging over its cells, where a path grows from the start cell
 * and is cut back by touching it. The helpers turn cell indexes into screen points and the current
 * path into text, so a test can compare the whole path after each gesture.
 */
namespace VudIruv.Samples.Tests;

public class OneStrokeTests : SampleTest
{
    private GameF0A Game => Find<GameF0A>("Puzzle");

    /// <summary>
    /// The cell must exist, as a null one throws here.
    /// </summary>
    private Vector2 Cell(int x, int y) => Aim.Over(Game.itemList.GetSelctItem(x, y)!.child);

    /// <summary>
    /// Lists the cells in the order they were lit, for example 0,0 1,0.
    /// </summary>
    private string Path => string.Join(' ', Game.CurrentItems.Select(cell => $"{cell.currentIndex.x},{cell.currentIndex.y}"));

    [Fact]
    public void ADragLightsNeighboursOnlyAndTouchingThePathCutsItBack()
    {
        Open("one-stroke");
        // The count includes the start cell, which is already in the path: a full path also holds
        // 20.
        Assert.Equal(20, Game.itemList.EmptyCount);
        Assert.Equal("0,0", Path);

        // Two cells along is no neighbour; a hole is never entered.
        Hand.Click(Cell(2, 0));
        Assert.Equal("0,0", Path);
        Hand.Drag(Cell(0, 0), Cell(1, 0), Cell(1, 1));
        Assert.Equal("0,0 1,0", Path);

        // The hand names only the ends of the row, yet the cells between are lit in turn; 4,1 is
        // then refused.
        Hand.Drag(Cell(1, 0), Cell(4, 0), Cell(4, 1));
        Assert.Equal("0,0 1,0 2,0 3,0 4,0", Path);
        // Five cells are joined by four lines, one fewer than the cells.
        Assert.Equal(4, Game.drawLine.parent!.Children.Count(line => line.SceneObject.Active));

        Hand.Click(Cell(1, 0));
        Assert.Equal("0,0 1,0", Path);
        // A cell cut from the path must be free again and show its background.
        Assert.False(Game.itemList.GetSelctItem(3, 0)!.IsFull);
        Assert.True(Game.itemList.GetSelctItem(3, 0)!.bg.Active);
        Assert.Equal(1, Game.drawLine.parent!.Children.Count(line => line.SceneObject.Active));

        Hand.Click(Cell(0, 0));
        Assert.Equal("0,0", Path);
        Assert.DoesNotContain(Game.drawLine.parent!.Children, line => line.SceneObject.Active);
    }

    [Fact]
    public void APathThroughEveryCellSaysSoAndAFingerPastTheEdgeTakesTheEdgeCell()
    {
        Open("one-stroke");
        // Nineteen cells, each beside the one before, which with the start cell make 20.
        int[][] route = [[1, 0], [2, 0], [3, 0], [4, 0], [5, 0], [5, 1], [5, 2], [4, 2], [4, 3], [3, 3], [3, 2], [3, 1], [2, 1],
            [2, 2], [2, 3], [1, 3], [1, 2], [0, 2], [0, 1]];

        // Beyond the right end of the top row the finger still acts on the row's last cell.
        Hand.Drag(Cell(0, 0), Cell(4, 0), Cell(5, 0) + new Vector2(400, 0));
        Assert.Equal(6, Game.CurrentItems.Count);

        // The first five cells are lit already, so the drag goes on from 5,0 through the other 14:
        // 6 + 14 = 20.
        Hand.Drag(Cell(5, 0), [.. route.Skip(5).Select(at => Cell(at[0], at[1]))]);
        Assert.Equal(20, Game.CurrentItems.Count);
        Assert.True(IsShown("Stage/Canvas/Done"));
    }
}
