/*
 * Lays out three children with ZunGrid and compares their places, written as one string in child
 * order. The first test covers the settings of a single layout, the second the smooth movement and
 * its interruption.
 */
namespace VudIruv.Tests;

public class GridTests : WidgetTest
{
    private static string Places(ZunGrid grid) => string.Join(' ', grid.Transform.Children.Select(
        child => $"{Maths.RoundToInt(child.LocalPosition.X)},{Maths.RoundToInt(child.LocalPosition.Y)}"));

    /// <summary>
    /// The starting places matter: CellSnap rounds them to cells (C's 15 / 10 = 1.5 gives 20, A's
    /// 25 / 10 = 2.5 also gives 20), and Vertical sorting takes the highest first.
    /// </summary>
    private ZunGrid Grid(string settings) => Build<ZunGrid>($$"""
        ZunGrid: {cellWidth: 10, cellHeight: 4, {{settings}}}
        children:
          - {name: C, at: [15, 0]}
          - {name: A, at: [25, 5], active: false}
          - {name: B, at: [-15, -3]}
        """);

    [Theory]
    [InlineData("offset: [1, 1]", "1,1 11,1 21,1")]
    [InlineData("maxPerLine: 2", "0,0 10,0 0,-4")]
    [InlineData("maxPerLine: 2, pivot: Center", "-5,2 5,2 -5,-2")]
    [InlineData("arrangement: Vertical, pivot: BottomRight", "0,8 0,4 0,0")]
    [InlineData("arrangement: CellSnap", "20,0 20,4 -20,-4")]
    [InlineData("sorting: Alphabetic", "20,0 0,0 10,0")]
    [InlineData("sorting: Vertical", "10,0 0,0 20,0")]
    [InlineData("hideInactive: true, pivot: Top", "-5,0 20,5 5,0")]
    public void ItLaysOutOnceAndSwitchesOff(string settings, string places)
    {
        var grid = Grid(settings);
        Assert.Equal((places, false), (Places(grid), grid.Enabled));
    }

    [Fact]
    public void ChildrenSpringToTheirCellsAndAnOldSpringDoesNotPullThemBack()
    {
        var grid = Grid("animateSmoothly: true, hideInactive: true");
        // C moves behind A and B. Hidden A gets no cell and keeps 25,5, so B takes 0 and C takes
        // 10.
        grid.Transform.GetChild(0).SetAsLastSibling();
        grid.repositionNow = true;
        Step();
        Assert.NotEqual("25,5 0,0 10,0", Places(grid));
        Advance(2);
        Assert.Equal("25,5 0,0 10,0", Places(grid));

        grid.cellWidth = 30;
        // This places C at 30 at once; a spring still aiming at 10 would drag it back.
        grid.Reposition(useSmoothAnim: false);
        grid.Reposition();
        Advance(2);
        Assert.Equal("25,5 0,0 30,0", Places(grid));
    }
}
