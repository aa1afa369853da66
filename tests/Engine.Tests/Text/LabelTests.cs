/*
 * Checks labels by what reaches the screen, by their measured sizes and by what they allocate. The
 * constructor puts a RichLabel of size 100 in the middle of a canvas, so that a full-width
 * character is 100 pixels wide and positions are easy to work out. ColorsAt draws the screen into
 * a bitmap and reads pixels from its middle row; black there means that nothing was drawn.
 */
using SkiaSharp;

namespace Offcuts.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private readonly RichLabel _label;

    public LabelTests()
    {
        var canvas = new SceneObject("Canvas", isRect: true).AddComponent<Canvas>();
        _label = new SceneObject("Label", canvas.Transform, isRect: true).AddComponent<RichLabel>();
        (_label.FontSize, _label.RectTransform.SizeDelta) = (100, new(400, 200));
        Step();
    }

    [Fact]
    public void Characters_appear_in_their_final_places_and_colours()
    {
        _label.Text = "■<color=red>■</color>■";
        _label.VisibleCharacters = 2;

        // The third character is hidden but still takes its place in the centred line; otherwise
        // the first two would sit at -50 and 50.
        Assert.Equal([Color.White, Color.Red, Color.Black], ColorsAt(-100, 0, 100));
    }

    [Fact]
    public void Edited_quads_are_drawn_until_the_text_changes()
    {
        _label.Text = "■ ■";
        var mesh = _label.Mesh;
        Assert.Equal([true, false, true], mesh.Characters.Select(character => character.IsVisible));
        // The third character is the last, so its vertices run to the end of the array.
        for (var vertex = mesh.Characters[2].FirstVertex; vertex < mesh.Vertices.Length; vertex++)
            (mesh.Vertices[vertex], mesh.Colors[vertex]) = (mesh.Vertices[vertex] + new Vector3(200, 0, 0), Color.Blue);
        // Hands the edited arrays to the label. The square moves from 67 to 267.
        _label.ApplyMesh();
        Assert.Equal([Color.White, Color.Black, Color.Blue], ColorsAt(-67, 67, 267));

        // The added space looks the same but is a new text, so the mesh is built again and the
        // edit is gone.
        _label.Text = "■ ■ ";
        Assert.Equal([Color.White, Color.Black], ColorsAt(67, 267));
    }

    [Fact]
    public void Effects_lie_under_the_text_while_they_are_enabled()
    {
        _label.Text = "■";
        var shadow = _label.SceneObject.AddComponent<Shadow>();
        (shadow.EffectColor, shadow.EffectDistance) = (Color.Blue, new(60, 0));
        _label.SceneObject.AddComponent<Outline>(effect => (effect.EffectColor, effect.EffectDistance) = (Color.Red, new(20)));
        // The square ends near 50 on either side. At -55 only the outline reaches, and 85 is past
        // the outline but inside the shadow, which is moved by 60.
        Assert.Equal([Color.Red, Color.White, Color.Blue], ColorsAt(-55, 0, 85));

        shadow.Enabled = false;
        Assert.Equal([Color.Black], ColorsAt(85));
    }

    [Fact]
    public void Preferred_sizes_follow_the_text_at_once()
    {
        _label.Text = "<b>花园里</b>的钟";
        // Five characters are 500 wide even though the box is 400: the preferred width ignores
        // wrapping, while the height counts the two lines that the box forces.
        Assert.Equal(500, _label.PreferredWidth, 0.1);
        Assert.Equal(200 * Font.Default.LineHeight, _label.PreferredHeight, 0.1);

        _label.CharacterSpacing = 7;
        _label.RectTransform.SizeDelta = new(_label.PreferredWidth, 0);
        // Spacing goes between characters only: 500 + 4 * 7 = 528. A box of just that width must
        // still hold a single line.
        Assert.Equal(528, _label.PreferredWidth, 0.1);
        Assert.Equal(1, _label.LineCount);
    }

    [Fact]
    public void A_world_label_measures_a_hundred_pixels_to_the_unit()
    {
        Spawn<Camera>().Transform.Position = new(0, 0, -10);
        var label = Spawn<WorldLabel>(label => (label.Text, label.FontSize, label.Alignment) = ("■■", 100, TextAlignment.Left));

        // Two characters of 100 pixels, starting at 0, end at 2 units.
        Assert.Equal(2, label.LocalBounds.Right, 0.01);
        Assert.Equal([Color.Black, Color.White, Color.Black], ColorsAt(-50, 150, 250));
    }

    [Fact]
    public void A_label_at_rest_allocates_nothing()
    {
        (_label.Text, _label.BestFit) = ("The <u>wren</u> is in the <color=red>放映机</color>.", true);
        _label.SceneObject.AddComponent<Outline>();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;

        long AllocatedByFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = _label.PreferredWidth + _label.PreferredHeight;
            _label.Paint(canvas, Color.White);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may build the layout and fill caches; only the second has to be free of
        // allocations.
        AllocatedByFrame();
        Assert.Equal(0, AllocatedByFrame());
    }

    /// <summary>What the screen shows at these distances to the right of its middle.</summary>
    private static Color[] ColorsAt(params int[] offsets)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Screen.Draw(canvas);
        // The query is lazy. It reads the pixels when the array is filled in the next line, before
        // the bitmap is disposed.
        var pixels = offsets.Select(x => picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2));
        return [.. pixels.Select(pixel => new Color32(pixel.Red, pixel.Green, pixel.Blue))];
    }
}
