/*
 * Checks the drawing helpers on a small texture and the curve helpers on values at or past their
 * limits.
 */
using Perrowin2;
using Drawing = Perrowin2.Drawing;

namespace QuarnNew.Tests;

public class PuzzleDrawingTests : EngineTest
{
    [Fact]
    public void LinesAndBrushesOnlyTouchTheTexture()
    {
        var texture = new Texture(20, 20);

        // This line lies wholly outside the 20 by 20 texture, so nothing is painted and the result
        // is false.
        Assert.False(Drawing.PaintLine(new(50, 50), new(60, 60), 3, Color.Red, 10, texture));
        // The line runs past both sides, so it has to be cut to columns 0 to 19; the texture is
        // drawn on in place and returned.
        Assert.Same(texture, Drawing.DrawLine(new(-30, 4), new(60, 4), 2, Color.Red, texture, stroke: true, Color.Blue, 1));
        Drawing.Paint(new(10, 15), 3, Color.Green, 10, texture);

        Assert.Equal(Color.Red, texture.GetPixel(0, 4));
        Assert.Equal(Color.Red, texture.GetPixel(19, 4));
        Assert.Equal(0, texture.GetPixel(10, 10).A);
        Assert.True(texture.GetPixel(10, 15).G > 0.5f);
    }

    [Fact]
    public void TheCurveMathsMeetTheirEdges()
    {
        Vector2[] ends = [new(0, 0), new(1, 2), new(3, 2), new(4, 0)];
        // A position past 1 is held to the curve's end.
        Assert.Equal(ends[3], Mathfx.CubicBezier(1.5f, ends[0], ends[1], ends[2], ends[3]));
        Assert.Equal(Vector2.Zero, Mathfx.IntersectPoint(new(0, 0), new(3, 1), new(0, 1), new(0, -2)));

        // Halves round to even: 1.5 to 2 of four points, 2.5 to 2 of six.
        var curve = new BezierCurve(ends[0], ends[1], ends[2], ends[3]);
        foreach (var count in (int[])[4, 6])
        {
            // Each point's x is its own index, so the result tells which point was picked.
            curve.points = [.. Enumerable.Range(0, count).Select(i => new Vector2(i, 0))];
            Assert.Equal(new Vector2(2, 0), curve.Get(0.5f));
        }
    }
}
