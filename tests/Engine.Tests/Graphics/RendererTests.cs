/*
 * Checks what renderers, masks, lights and materials put on the screen, by spawning a small scene
 * and comparing single points of it with expected colours. Square and Stripes supply flat test
 * sprites, and a stripe is one world unit wide, so expected colours can be worked out from x
 * alone. Where nothing is drawn the screen is black. The last test draws to its own surface and
 * measures allocation instead.
 */
using SkiaSharp;

namespace Offcuts.Engine.Tests.Graphics;

public class RendererTests : DrawingTest
{
    [Fact]
    public void AMaterialTintsAndGreysOnlyItsOwnRenderer_EvenAfterCopying()
    {
        var first = Square(Color.Yellow);
        first.Color = Color.Green;
        first.Material.Color = Color.White with { A = 0.5f };
        var second = Template.Instantiate(first);
        second.Transform.Position = new Vector3(2, 0, 0);
        second.Material.EnableKeyword(Material.GreyscaleKeyword);

        // Yellow times green is green, and half alpha over black leaves (0, 0.5, 0). The copy
        // takes over both tints, and its grey is green's brightness weight of about 0.587 times
        // 0.5, or 0.29.
        AssertShows(new Color(0, 0.5f, 0));
        AssertShows(new Color(0.29f, 0.29f, 0.29f), 2);
    }

    /// <summary>
    /// Each letter is one unit of the screen and a dot is background. At width 8 the borders keep
    /// one unit at each end, so the middle two stripes stretch to three units each when sliced, or
    /// repeat three times when tiled. At width 2 the borders use up all the room.
    /// </summary>
    [Theory]
    [InlineData(SpriteFill.Stretch, 8, "RRGGBBYY")]
    [InlineData(SpriteFill.Sliced, 8, "RGGGBBBY")]
    [InlineData(SpriteFill.Tiled, 8, "RGBGBGBY")]
    [InlineData(SpriteFill.Sliced, 2, "...RY...")]
    [InlineData(SpriteFill.Tiled, 0, "........")]
    public void ASpriteFillsItsSize(SpriteFill fill, float width, string expected)
    {
        var stripes = Stripes(Color.Red, Color.Green, Color.Blue, Color.Yellow);
        var sprite = new Sprite(stripes.Texture) { Border = new Vector4(100, 0, 100, 0) };
        Spawn<SpriteRenderer>(bar => (bar.Sprite, bar.Fill, bar.Size) = (sprite, fill, new Vector2(width, 1)));

        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.Black];
        for (var i = 0; i < 8; i++)
            AssertShows(colors["RGBY.".IndexOf(expected[i])], i - 3.5f);
    }

    [Fact]
    public void AScrollingPictureWraps_AndStopsWhereItIs()
    {
        var film = Spawn<SpriteRenderer>(strip => strip.Sprite = Stripes(Color.Red, Color.Green, Color.Blue));
        film.Material.ScrollSpeed = 1f / 3;
        Advance(1);
        film.Material.ScrollSpeed = 0;
        Advance(1);

        // A third of the width in the first step is one stripe of three, so red, green, blue
        // becomes green, blue, red. The second step at speed 0 must leave that offset alone.
        AssertShows(Color.Green, -1);
        AssertShows(Color.Red, 1);
        film.FlipX = true;
        AssertShows(Color.Red, -1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMaskTrimsItsMembersAndNothingUnderThem(bool inverted)
    {
        Square(Color.Blue).Transform.LocalScale = new Vector3(9);
        var mask = Spawn<SpriteMask>(mask => (mask.Sprite, mask.Inverted) = (Stripes(Color.White, Color.Clear), inverted));
        Square(Color.Red, mask.Transform).Transform.LocalScale = new Vector3(9);

        // The mask's left half is opaque and its right half clear, so -0.5 is inside, while 0.5
        // and 3, which is beyond the sprite, both count as outside.
        var (inside, outside) = inverted ? (Color.Blue, Color.Red) : (Color.Red, Color.Blue);
        AssertShows(inside, -0.5f);
        AssertShows(outside, 0.5f);
        AssertShows(outside, 3);
    }

    [Fact]
    public void AFaintLineIsEvenAtItsJoints_AndAMeshWearsItsTextureUpright()
    {
        var line = Spawn<LineRenderer>();
        // Segments that overlapped at the middle point would add up to 0.75 there instead of 0.5.
        line.Points = [new(-5, 3, 0), new(0, 3, 0), new(5, 3, 0)];
        line.StartWidth = line.EndWidth = 1;
        line.StartColor = line.EndColor = Color.White with { A = 0.5f };
        var cloth = new Texture(1, 20);
        cloth.SetPixels([.. Enumerable.Repeat(Color.Red, 10), .. Enumerable.Repeat(Color.Blue, 10)]);
        var triangle = Spawn<MeshRenderer>();
        triangle.Material.Texture = cloth;
        triangle.Mesh = new Mesh
        {
            Vertices = [new(-4, -2, 0), new(4, -2, 0), new(0, 2, 0)],
            Uvs = [new(0, 0), new(1, 0), new(0.5f, 1)],
            Triangles = [0, 1, 2],
        };

        AssertShows(Color.Grey, 0, 3);
        AssertShows(Color.Grey, 3, 3);
        // Rows of pixels start at the bottom: y -1 is a quarter of the way up the triangle, in the
        // red rows, and y 1 three quarters up, in the blue.
        AssertShows(Color.Red, 0, -1);
        AssertShows(Color.Blue, 0, 1);
        AssertShows(Color.Black, 3, 1);
    }

    [Fact]
    public void LightsFallOnWhatIsSortedUnderThem()
    {
        Square(Color.White).Transform.LocalScale = new Vector3(10);
        Spawn<Light2D>(dusk => (dusk.Kind, dusk.Intensity) = (LightKind.Ambient, 0.5f));
        var lamp = Spawn<Light2D>(lamp => lamp.Color = Color.Red);
        // Spawned after the lights, this square is sorted above them and stays full green,
        // untouched even by the ambient light.
        Square(Color.Green).Transform.Position = new Vector3(-4, 0, 0);

        AssertShows(new Color(1, 0.5f, 0.5f));
        AssertShows(Color.Grey, 4);
        AssertShows(Color.Green, -4);
        lamp.Intensity = 0;
        AssertShows(Color.Grey);
    }

    [Fact]
    public void ASceneAtRestIsDrawnWithoutAllocating()
    {
        var mask = Spawn<SpriteMask>(mask => mask.Sprite = Stripes(Color.White));
        // The squares differ in tint, alternate between masked and unmasked, and are spawned in
        // the reverse of their sorting order, so caching, clipping and sorting are all at work in
        // the measured frames.
        for (var i = 0; i < 20; i++)
            Square(Color.White, i % 2 == 0 ? mask.Transform : null, order: -i).Color = new Color(i / 20f, 1, 1);
        Square(Color.Red).Material.EnableKeyword(Material.GreyscaleKeyword);
        Spawn<Light2D>();
        Spawn<LineRenderer>(line => (line.Points[1], line.EndColor) = (Vector3.One, Color.Clear));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;

        // Two frames to settle: the tint cache is shared by every scene, and one that filled up during the first frame
        // starts again with the tints drawn after that point.
        Screen.Draw(canvas);
        Screen.Draw(canvas);

        var frames = new long[20];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Screen.Draw(canvas);
            frames[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Drawing that allocates does so in every frame. One frame in twenty may do the process's own housekeeping, which
        // comes by the clock, and a loaded machine can bring it into the window.
        Assert.True(frames.Count(bytes => bytes > 0) <= 1, "Bytes allocated in each frame: " + string.Join(", ", frames));
    }
}
