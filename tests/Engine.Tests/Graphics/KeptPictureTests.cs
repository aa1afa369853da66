/*
 * Guards the shortcut by which a view redraws only what has changed. Each test captures or shows
 * the scene until a frame redraws nothing, makes a change, and takes the next frame from the kept
 * picture. It then turns KeepsPicture off and draws the same scene whole as the reference. Two
 * things must hold: the pixels are equal, and the count of redrawn pixels lies within bounds,
 * since a view that redrew everything would pass the first check alone.
 */
using SkiaSharp;

namespace Offcuts.Engine.Tests.Graphics;

/// <summary>
/// A view that is kept between frames must look exactly as if all of it were drawn again: each change below is made to a
/// small scene after its picture has been kept, and the next frame is compared, pixel for pixel, with one drawn whole.
/// </summary>
public class KeptPictureTests : DrawingTest
{
    private readonly SpriteRenderer _turned;
    private readonly SpriteRenderer _glass;
    private readonly SpriteRenderer _small;
    private readonly SortingGroup _group;

    public KeptPictureTests()
    {
        View.BackgroundColor = new Color(0.2f, 0.1f, 0.3f);
        Square(new Color(0.3f, 0.5f, 0.8f)).Transform.LocalScale = new Vector3(12, 6, 1);
        // Turned by 30 degrees, so its slanting edges do not fill the upright box around it.
        _turned = Square(Color.Green, order: 1);
        (_turned.Transform.Position, _turned.Transform.LocalAngle, _turned.Transform.LocalScale) = (new Vector3(-3, 0, 0), 30, new Vector3(3, 2, 1));
        // Half transparent, so redrawing it without first restoring what lies beneath would make
        // it denser.
        _glass = Square(Color.Red with { A = 0.5f }, order: 2);
        (_glass.Transform.Position, _glass.Transform.LocalScale) = (new Vector3(2, 1, 0), new Vector3(3, 3, 1));
        // The two squares in the group overlap, so fading the group as a whole looks different
        // from fading each square by itself.
        _group = Spawn<SortingGroup>(group => (group.SortingOrder, group.Alpha) = (3, 0.8f));
        Square(Color.White, _group.Transform).Transform.Position = new Vector3(5, -2, 0);
        Square(Color.Yellow with { A = 0.6f }, _group.Transform, order: 1).Transform.Position = new Vector3(5.4f, -1.6f, 0);
        _small = Square(Color.Black, order: 4);
        _small.Transform.Position = new Vector3(-1, -1.5f, 0);
    }

    /// <summary>
    /// Gives -1 when no picture is kept, which fails both the check for 0 and the ranges that start
    /// at 1.
    /// </summary>
    private long Redrawn => View.Kept?.RedrawnPixels ?? -1;

    /// <summary>
    /// Follows the current screen: 192 x 108 = 20736 at first, 36864 after a change to 256 x 144.
    /// </summary>
    private long WholeView => Screen.Width * Screen.Height;

    [Theory]
    [InlineData("moved")]
    [InlineData("moved across a turned picture")]
    [InlineData("turned")]
    [InlineData("tinted")]
    [InlineData("reordered")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("given another sprite")]
    [InlineData("greyed")]
    [InlineData("its group faded")]
    [InlineData("the screen resized")]
    public void AChangedLayerIsDrawnAgain_AndTheFrameIsTheOneThatDrawingAllWouldGive(string change)
    {
        Screen.Capture();
        Screen.Capture();
        Screen.Capture();
        // The picture has to have settled before the change; otherwise the count below could
        // include pixels that the change did not touch.
        Assert.Equal(0, Redrawn);

        switch (change)
        {
            case "moved": _small.Transform.Position += new Vector3(0.37f, 0.21f, 0); break;
            // Puts the small square inside the turned one, so part of a slanted picture has to be
            // redrawn beneath it.
            case "moved across a turned picture": _small.Transform.Position = new Vector3(-3.2f, 0.3f, 0); break;
            case "turned": _turned.Transform.LocalAngle = 33; break;
            case "tinted": _glass.Color = new Color(0, 1, 1, 0.5f); break;
            // At order 0 the glass ties with the backdrop and still lies above it through the
            // tree. The pixels may come out the same, yet the layer must count as changed, since
            // at least one pixel has to be redrawn.
            case "reordered": _glass.SortingOrder = 0; break;
            case "hidden": _glass.SceneObject.SetActive(false); break;
            case "destroyed": _glass.SceneObject.Destroy(); break;
            case "given another sprite": _small.Sprite = Stripes(Color.Red, Color.Blue); break;
            case "greyed": _glass.Material.Greyness = 1; break;
            case "its group faded": _group.Alpha = 0.3f; break;
            case "the screen resized": Host.SetDisplayMode(256, 144, fullScreen: false); break;
        }

        Step();
        var kept = Screen.Capture();
        // Read before the reference is drawn, while the count still belongs to the kept frame.
        Assert.InRange(Redrawn, 1, WholeView);
        // No step comes between the two captures, so both show the same moment of the scene.
        View.KeepsPicture = false;
        var whole = Screen.Capture();
        Assert.Equal(whole.Pixels.ToArray(), kept.Pixels.ToArray());
    }

    [Fact]
    public void AStillViewDrawsNothingAgain_AndAMovingSpeckDrawsLittle()
    {
        Screen.Capture();
        Screen.Capture();
        Screen.Capture();
        Assert.Equal(0, Redrawn);

        (_small.Transform.Position, _small.Transform.LocalScale) = (new Vector3(-7, -4, 0), new Vector3(0.3f, 0.3f, 1));
        // Absorbs the jump to the new place and size, so that the loop measures only the small
        // moves.
        Screen.Capture();
        for (var frame = 0; frame < 5; frame++)
        {
            _small.Transform.Position += new Vector3(0.5f, 0, 0);
            Screen.Capture();
            // The speck is 3 pixels wide and moves 5 at a time, far below the limit of 20736 / 20,
            // about 1036 pixels.
            Assert.InRange(Redrawn, 1, WholeView / 20);
        }
    }

    [Fact]
    public void TwoChangesThatMeetAtACorner_DrawAgainTheirOwnStrips_NotTheBoxRoundThem()
    {
        // The strips measure 180 x 6 and 6 x 100 pixels, 1680 together at most, while the box
        // round both is 180 x 100 = 18000. The limit of a third, 6912, therefore tells the two
        // ways apart.
        var across = Square(new Color(0, 1, 1), order: 5);
        (across.Transform.Position, across.Transform.LocalScale) = (new Vector3(0, -4.5f, 0), new Vector3(18, 0.6f, 1));
        var up = Square(new Color(1, 0, 1, 0.7f), order: 6);
        (up.Transform.Position, up.Transform.LocalScale) = (new Vector3(-8.5f, 0, 0), new Vector3(0.6f, 10, 1));
        Screen.Capture();
        Screen.Capture();

        across.Color = Color.Blue;
        up.Color = Color.Yellow with { A = 0.7f };
        Step();
        var kept = Screen.Capture();
        Assert.InRange(Redrawn, 1, WholeView / 3);
        View.KeepsPicture = false;
        Assert.Equal(Screen.Capture().Pixels.ToArray(), kept.Pixels.ToArray());
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("its camera turned off")]
    public void ACameraOverTheFirstIsKeptWithIt_AndAChangeInEitherGivesTheFrameThatDrawingAllWould(string change)
    {
        const int Overlay = 5;
        // The first camera sees every layer but the overlay and the second sees that one alone, so
        // no object is drawn twice.
        View.CullingMask = ~(1 << Overlay);
        var above = Spawn<Camera>(camera =>
            (camera.Transform.Position, camera.Depth, camera.CullingMask, camera.BackgroundColor) = (new Vector3(0, 0, -10), 1, 1 << Overlay, default));
        // Order -5 would put the badge beneath everything in a single camera; here the greater
        // depth of its camera lifts it above the rest.
        var badge = Square(new Color(0, 1, 1, 0.7f), order: -5);
        (badge.SceneObject.Layer, badge.Transform.Position) = (Overlay, new Vector3(-2.6f, -1.3f, 0));

        Screen.Capture();
        Screen.Capture();
        Screen.Capture();
        Assert.Equal(0, Redrawn);

        switch (change)
        {
            case "moved": badge.Transform.Position += new Vector3(0.41f, 0.23f, 0); break;
            case "hidden": badge.SceneObject.SetActive(false); break;
            // The badge itself stays as it was, so the change has to be noticed from the camera.
            case "its camera turned off": above.Enabled = false; break;
        }

        Step();
        var kept = Screen.Capture();
        // Redrawn reads the first camera's kept picture, so a change seen only by the second must
        // show up in that count too.
        Assert.InRange(Redrawn, 1, WholeView);
        View.KeepsPicture = false;
        var whole = Screen.Capture();
        Assert.Equal(whole.Pixels.ToArray(), kept.Pixels.ToArray());
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("moved across a turned picture")]
    [InlineData("tinted")]
    [InlineData("hidden")]
    [InlineData("drawn over by something else in between")]
    [InlineData("the screen resized")]
    public void OnABackBufferThatKeepsFrames_AChangeIsDrawnThereAlone_AndEachFrameIsTheOneThatDrawingAllWouldGive(string change)
    {
        // Unlike a capture, this surface is drawn on again in each frame, so whatever a frame
        // leaves untouched is what earlier frames put there.
        Host.BackBuffer = SKSurface.Create(new SKImageInfo(192, 108, SKColorType.Rgba8888, SKAlphaType.Premul));
        Host.ShowFrame();
        Host.ShowFrame();
        Host.ShowFrame();
        Assert.Equal(0, Redrawn);

        // Set where the buffer no longer holds the last frame, so that a full redraw is allowed;
        // in the other cases at most half the view may be redrawn.
        var isWhole = false;
        switch (change)
        {
            case "moved": _small.Transform.Position += new Vector3(0.37f, 0.21f, 0); break;
            case "moved across a turned picture": _small.Transform.Position = new Vector3(-3.2f, 0.3f, 0); break;
            case "tinted": _glass.Color = new Color(0, 1, 1, 0.5f); break;
            case "hidden": _glass.SceneObject.SetActive(false); break;
            case "drawn over by something else in between":
                // Paints over the whole buffer. A frame that then drew only the changed areas
                // would leave orange around them.
                Host.ShowFrame(canvas => canvas.Clear(SKColors.Orange));
                isWhole = true;
                break;
            case "the screen resized":
                Host.SetDisplayMode(160, 90, fullScreen: false);
                // The new surface has the new size and holds none of the earlier frames.
                Host.BackBuffer = SKSurface.Create(new SKImageInfo(160, 90, SKColorType.Rgba8888, SKAlphaType.Premul));
                isWhole = true;
                break;
        }

        Step();
        Host.ShowFrame();
        Assert.InRange(Redrawn, 1, isWhole ? WholeView : WholeView / 2);

        // Moving back shows whether the first frame's areas were left stale.
        _small.Transform.Position = new Vector3(-1, -1.5f, 0);
        Step();
        Host.ShowFrame();
        var shown = new Texture(Screen.Width, Screen.Height);
        // Copies what the buffer really holds into a texture, so it can be compared with a
        // capture; the capture alone would not show stale areas in the buffer.
        using (var frame = Host.BackBuffer.Snapshot())
            shown.Paint(canvas => canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default));
        View.KeepsPicture = false;
        Assert.Equal(Screen.Capture().Pixels.ToArray(), shown.Pixels.ToArray());
    }
}
