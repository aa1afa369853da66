/*
 * Checks a grid that fills itself with copies of a cell template, in its build order, positions
 * and lookups by index or point. The constructor builds the shared grid of three columns and two
 * rows at (10, 5), and the last test makes its own grid from the same template.
 */
namespace VudIruv.Tests;

public class InstanceListTests : WidgetTest
{
    private readonly InstanceList _grid;

    public InstanceListTests()
    {
        WriteContent("Cell.yaml", "name: Cell");
        _grid = Build<InstanceList>("""
            at: [10, 5]
            InstanceList: {hCount: 3, vCount: 2, cellTemplate: Cell}
            children: [{name: Placeholder}]
            """);
    }

    [Fact]
    public void BuildsRowByRowFromTheTopLeftAndAgainOnRequest()
    {
        // Names are column_row, and the authored Placeholder is gone.
        Assert.Equal(["0_0", "1_0", "2_0", "0_1", "1_1", "2_1"], _grid.Transform.Children.Select(cell => cell.SceneObject.Name));
        // Index 5 is column 2, row 1, as 5 = 1 * 3 + 2. With a pitch of 1.1 that cell lies at (10
        // + 2.2, 5 - 1.1). GetPosition clamps an index outside the grid to this cell, whereas
        // GetSceneObject returns null.
        var last = _grid.GetSceneObject(_grid.ExchangeIndex(5))!;
        AssertNear(new(12.2f, 3.9f), last.Transform.Position);
        AssertNear(new(12.2f, 3.9f), _grid.GetPosition(7, 7));
        Assert.Null(_grid.GetSceneObject(3, 0));

        _grid.On_CreateCompleteHandle += () => Heard.Add($"{_grid.Transform.ChildCount} cells");
        (_grid.vCount, _grid.UpdateNow) = (1, true);
        Step(2);

        Assert.Equal(["3 cells"], Heard);
        Assert.False(last.IsAlive());
    }

    /// <summary>
    /// Offsets from (10, 5) are divided by 1.1 and rounded down: (9.5, 5.5) gives -0.45 both ways,
    /// hence -1,-1, and (20, 0) gives 9.09 and 4.5, hence 9,4. Clamping, the default, brings these
    /// to 0,0 and 2,1.
    /// </summary>
    [Theory]
    [InlineData(11.2f, 3.8f, "1,1", "1,1")]
    [InlineData(10, 5, "0,0", "0,0")]
    [InlineData(9.5f, 5.5f, "-1,-1", "0,0")]
    [InlineData(20, 0, "9,4", "2,1")]
    public void FindsTheCellUnderAPoint(float x, float y, string free, string clamped)
    {
        Assert.Equal(free, _grid.GetIndexByPosition(new(x, y, 0), fixIndex: false).ToString());
        Assert.Equal(clamped, _grid.GetIndexByPosition(new(x, y, 0)).ToString());
    }

    [Fact]
    public void ACopyWithoutTheComponentLeavesItsCellEmpty()
    {
        var grid = Spawn<ZunInstanceList<Button>>(list => list.cellTemplate = _grid.cellTemplate);
        Step();

        ExpectError("在该对象未找到组件Button");
        Assert.Null(grid.GetSceneObject(0, 0));
    }
}
