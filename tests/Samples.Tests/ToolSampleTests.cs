/*
 * Drives three tool samples, a paint page, a diagnostics window and a digit roller, through the
 * simulated hand. Scene objects are clicked by path, while the diagnostics window belongs to the
 * immediate-mode GUI and is found by its visible text. Frames must run between a click and the
 * next lookup, because the GUI text and the roller's position change only as frames pass.
 */
using Shallen0;

namespace VudIruv.Samples.Tests;

public class ToolSampleTests : SampleTest
{
    [Fact]
    public void PaintedPagesAreKeptAndComeBack()
    {
        Open("paint");
        var painter = Find<Painter>("Page");
        var (from, to) = (new Vector2(600, 600), new Vector2(1000, 600));
        // Screen points serve directly as pixel coordinates of the page. The function captures the
        // variable, not the object, so after the restart it reads the new painter.
        Color At(Vector2 point) => painter.CurrentText!.GetPixel((int)point.X, (int)point.Y);

        Hand.Drag(from, to);
        // The point (800, 600) is halfway along the stroke from x 600 to x 1000.
        Assert.NotEqual(0, At(new Vector2(800, 600)).A);

        Click("Tools/Turn");
        Assert.Equal(("Page 2 of 2", 0f), (Find<Label>("PageNumber").Text, At(new Vector2(800, 600)).A));
        Click("Tools/Turn");
        Click("Tools/Keep");
        Assert.True(File.Exists(Path.Combine(DataFolder, "Painter", "paint_0.png")));

        // Kept pages come back when the sample is opened again, and can be cleared.
        Restart();
        Open("paint");
        // The restart started a new engine on the same data folder, so the painter must be looked
        // up again.
        painter = Find<Painter>("Page");
        Assert.NotEqual(0, At(new Vector2(800, 600)).A);
        Click("Tools/Clear");
        Assert.Equal(0, At(new Vector2(800, 600)).A);
    }

    [Fact]
    public void TheDiagnosticsWindowOpensIntoItsPages()
    {
        Open("diagnostics");
        Step(2);
        Hand.Click(Assert.NotNull(Gui.Locate("FPS:0")));
        Step(2);
        foreach (var page in (string[])["系统", "分辨率", "质量", "系统环境", "内存"])
        {
            Hand.Click(Assert.NotNull(Gui.Locate(page)));
            Step(2);
        }

        // This text is looked for after the loop because the memory page is the last one opened.
        Assert.NotNull(Gui.Locate("使用GC垃圾回收"));
    }

    [Fact]
    public void TheRollerStepsDragsAndSnaps()
    {
        Open("digit-roller");
        var roller = Find<RollObject>("Roller");
        var digits = roller.digiParent;
        var window = Find("Window").Transform.Position.Y;
        Assert.Equal(3, roller.index);
        Assert.Equal(window, digits.GetChild(3).Position.Y, 0.001);

        Click("Down");
        Advance(1);
        Assert.Equal(4, roller.index);
        Assert.Equal(window, digits.GetChild(4).Position.Y, 0.001);
        Assert.StartsWith("Item 4 · Normal · last said Next", Find<Label>("Readout").Text);

        // Two and a half items up, let go, and it settles on the nearest: two back.
        var wheel = Aim.At(Find("Wheel"));
        // Subtracting two projected points turns 2.4 world units into a screen offset, whatever
        // the camera's position.
        Hand.Drag(wheel, wheel + OnScreen(new Vector3(0, 2.4f, 0)) - OnScreen(Vector3.Zero));
        Advance(1.5f);
        Assert.Equal(2, roller.index);
        Assert.Equal(window, digits.GetChild(2).Position.Y, 0.01);
        Assert.EndsWith("last said End", Find<Label>("Readout").Text);

        for (var i = 0; i < 3; i++)
            Click("Up");
        Advance(1);
        // Three steps up from index 2 go 1, 0, 9: the roller wraps from its first item to its
        // last.
        Assert.Equal((9, RollObject.RollObjectState.Max), (roller.index, roller.RollObjectStateing));
    }
}
