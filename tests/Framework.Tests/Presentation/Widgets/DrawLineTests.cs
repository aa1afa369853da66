/*
 * Checks that DrawLine takes cleaned segments back into use instead of making more, by drawing
 * five, cleaning, then drawing two.
 */
namespace VudIruv.Tests;

public class DrawLineTests : WidgetTest
{
    [Fact]
    public void CleanedSegmentsAreUsedAgain()
    {
        WriteContent("Segment.yaml", "{name: Segment, LineRenderer: }");
        var pen = Build<DrawLine>("DrawLine: {lineInstance: Segment, parent: .}");
        pen.DrawByPoints(Enumerable.Repeat(new DrawLineVO(default, Vector3.One, Color.Red), 5).ToList());
        pen.Clean();
        pen.DrawLineBy(new DrawLineVO(default, Vector3.UnitX, Color.Blue));
        pen.DrawLineBy(new DrawLineVO(default, Vector3.UnitY, Color.Green));
        // Two new segments would have made seven children. The query below finds just the two in
        // use, in drawing order.
        Assert.Equal(5, pen.Transform.ChildCount);
        Assert.Equal(
            [(Vector3.UnitX, Color.Blue), (Vector3.UnitY, Color.Green)],
            pen.GetComponentsInChildren<LineRenderer>().Select(line => (line.Points[1], line.EndColor)));
    }
}
