/*
 * Tests the Painter's saving of pages and the drawing, scaling, curve and colour maths beneath it.
 * The painter test makes two painters in turn through NewPainter, and the second shows what the
 * first one saved. The others draw on small textures or check plain results.
 */
using Perrowin2;

namespace VudIruv.Tests;

public class PaintingTests : EngineTest
{
    [Fact]
    public void APageThatCannotBeWrittenStaysDirtyAndASavedOneComesBack()
    {
        // At this display size the pointer's position is also the page's pixel, so the stroke at
        // 100,50 can be read back there.
        Host.SetDisplayMode(320, 180, fullScreen: false);
        var painter = NewPainter();
        painter.SetCurrentTool(Painter.Tool.Brush);
        painter.OnPointerDown(new PointerEvent { Position = new Vector2(100, 50) });

        // A folder at the page's own path makes the write fail. The page must stay dirty, or the
        // next save would pass it over and lose the stroke.
        Directory.CreateDirectory(painter.GetSavePath(0));
        painter.SaveTextures();
        Assert.True(painter.GetDirtyState(0));
        ExpectError("paint_0.png");

        Directory.Delete(painter.GetSavePath(0));
        painter.SaveTextures();
        Assert.False(painter.GetDirtyState(0));

        var page = NewPainter().CurrentText!;
        Assert.Equal((Color.Red, 0), (page.GetPixel(100, 50), page.GetPixel(120, 50).A));
    }

    [Fact]
    public void StrokesStayInsideTheTextureAndReportOnlyRealChanges()
    {
        var texture = new Texture(20, 20);
        Assert.False(Drawing.PaintLine(new(50, 50), new(60, 60), 3, Color.Red, 10, texture));
        // Clear paint on a clear texture alters no pixel, so it reports no change.
        Assert.False(Drawing.PaintLine(new(0, 0), new(9, 9), 3, Color.Clear, 10, texture));

        Drawing.DrawLine(new(-30, 4), new(60, 4), 2, Color.Red, texture);
        // Halfway along, the curve is at x = 10, y = (10 + 3 * 20 + 3 * 20 + 10) / 8 = 17.5. Row
        // 17 is therefore blue and row 10, where a straight line would run, stays clear.
        Drawing.DrawBezier([new(new(0, 10), default, new(5, 20)), new(new(20, 10), new(15, 20), default)], 2, Color.Blue, texture);

        Assert.Equal([Color.Red, Color.Clear, Color.Blue], new[] { 4, 10, 17 }.Select(y => texture.GetPixel(10, y)));
    }

    [Fact]
    public void PointScalingTakesEveryOtherPixel()
    {
        var texture = new Texture(4, 4);
        for (byte i = 0; i < 16; i++)
            texture.Pixels[i] = new Color32(i, 0, 0);

        TextureScale.Point(texture, 2, 2);

        // Columns 0 and 2 of rows 0 and 2 are taken as they are, with no blending.
        Assert.Equal([0, 2, 8, 10], texture.Pixels.ToArray().Select(pixel => (int)pixel.R));
    }

    [Fact]
    public void CurveAndColourMathsHold()
    {
        // The way from 350 to 10 goes on through 360, not back through 180.
        Assert.Equal(360, Mathfx.Clerp(350, 10, 0.5f));
        // The corner at 2,0 is a right angle, so the centre lies midway between the other two
        // points.
        Assert.True(Mathfx.ThreePointCircle(new(0, 0), new(2, 0), new(2, 2)).IsNear(Vector2.One));
        foreach (var color in (Color32[])[new(224, 166, 49), new(39, 34, 46), new(61, 97, 82), new(217, 96, 122), new(9, 9, 9)])
            Assert.Equal(color, (Color32)new HSBColor(color).ToColor());
    }

    private static Painter NewPainter()
    {
        var painter = Spawn<Painter>(made => (made.baseTex, made.brushColor, made.zoom) = (new Texture(8, 8), Color.Red, 6));
        painter.Init(2);
        return painter;
    }
}
