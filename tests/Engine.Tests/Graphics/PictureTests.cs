/*
 * Checks how a layered SVG turns into sprites: where each group is cropped and placed, when its
 * pixels are made and dropped, and how errors come out. The constructor writes Art/Gate.svg, which
 * tests load whole or one group at a time as "Art/Gate#id". Show spawns a renderer where the layer
 * was painted, and Screen.Capture or AssertShows then draws the scene. On the default host it is
 * drawing, not loading or stepping, that gives a raster its pixels, so the order of those calls
 * matters.
 */
using SkiaSharp;

namespace Offcuts.Engine.Tests.Graphics;

public class PictureTests : DrawingTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the picture is written afresh each time. Shapes
    /// without a fill of their own inherit red from the root.
    /// </summary>
    public PictureTests() => WriteContent("Art/Gate.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080" fill="#f00">
          <defs>
            <rect id="tile" width="100" height="50"/>
            <clipPath id="pane"><rect x="300" y="300" width="40" height="60"/></clipPath>
          </defs>
          <g id="sky"><rect x="-50" y="-50" width="3000" height="590" fill="#00f"/></g>
          <g id="lock" transform="translate(1000 600)" data-slice="1 2 3 4">
            <use href="#tile"/><use href="#tile" y="50" fill="#0f0"/>
          </g>
          <g id="arc"><path d="M100 200C100 0 300 0 300 200" fill="none" stroke="#000" stroke-width="10"/></g>
          <g id="view" clip-path="url(#pane)"><circle cx="300" cy="300" r="200"/></g>
          <g id="open" display="none" data-pivot="900 700"><rect x="900" y="600" width="50" height="100"/></g>
          <g id="lit" visibility="hidden" data-bounds="-100 900 300 100"><rect x="-100" y="900" width="300" height="100"/></g>
        </svg>
        """);

    /// <summary>
    /// Positions run from the centre of the page with y upwards: "#lock", centred on (1050, 650),
    /// is at (1050 - 960, 540 - 650) = (90, -110). "#sky" is cut to the page, while the data-bounds
    /// of "#lit" keep its 100 units beyond the left edge. "#open" reports its data-pivot, (900 -
    /// 960, 540 - 700), and not its centre.
    /// </summary>
    [Theory]
    [InlineData("", 1920, 1080, 0, 0)]
    [InlineData("#sky", 1920, 540, 0, 270)]
    [InlineData("#lock", 100, 100, 90, -110)]
    [InlineData("#arc", 210, 156, -760, 417)]
    [InlineData("#view", 40, 60, -640, 210)]
    [InlineData("#open", 50, 100, -60, -160)]
    [InlineData("#lit", 300, 100, -910, -410)]
    public void ALayerIsCroppedToWhatItDraws_AndKnowsWhereItWasPainted(string layer, int width, int height, int x, int y)
    {
        var sprite = Resources.Load<Sprite>("Art/Gate" + layer)!;

        // The tolerances leave room for rounding to whole pixels: the stroke of "#arc" runs from y
        // 45 to 200, which is 155 high against the 156 expected, with its centre at 417.5.
        Assert.True(Vector2.Distance(new Vector2(width, height), sprite.Size) <= 1, $"{sprite.Size}");
        Assert.True(Vector2.Distance(new Vector2(x, y), sprite.PaintedAt) <= 0.5f, $"{sprite.PaintedAt}");
        Assert.Contains(sprite.Texture.Pixels.ToArray(), pixel => pixel.A == 255);
        Assert.Same(sprite.Texture, Resources.Load<Texture>("Art/Gate" + layer));
    }

    [Fact]
    public void LayersPutWhereTheyWerePaintedMakeTheWholePicture_WhichLeavesHiddenOnesOut()
    {
        Host.SetDisplayMode(1920, 1080, fullScreen: false);
        var whole = Show("");
        var expected = Screen.Capture();
        whole.Enabled = false;
        var layers = PictureFiles.LayersOf(Resources.FindFile("Art/Gate.svg")!);
        foreach (var layer in layers.Take(4))
            Show("#" + layer);

        Assert.Equal(["sky", "lock", "arc", "view", "open", "lit"], layers);
        var differences = expected.Pixels.ToArray()
            .Zip(Screen.Capture().Pixels.ToArray(), (a, b) => Math.Abs(a.B - b.B) + Math.Abs(a.R - b.R));
        Assert.InRange(differences.Count(difference => difference > 64), 0, 10);
        AssertShows(Color.Red, 0.9f, -0.8f);
        AssertShows(Color.Green, 0.9f, -1.4f);
        AssertShows(Color.Black, -0.3f, -1.1f);
        // This point was black a moment ago. It is (930, 650) on the page, inside the rect of
        // "open", which the whole picture leaves out.
        Show("#open");
        AssertShows(Color.Red, -0.3f, -1.1f);
        Assert.Equal(new Vector4(1, 2, 3, 4), Resources.Load<Sprite>("Art/Gate#lock")!.Border);
    }

    [Fact]
    public void ArtIsDrawnAgainWhenShownLarger_AndHasPixelsOnlyWhileSomethingShowsIt()
    {
        var (kept, lost) = (Show("#lock"), Show("#sky").Sprite!.Texture);
        kept.SceneObject.SurvivesSceneLoads = View.SceneObject.SurvivesSceneLoads = true;
        Step();
        Assert.False(lost.Raster.HasPixels);
        Screen.Capture();
        Assert.True(lost.Raster.HasPixels);

        WriteContent("Scenes/Bare.yaml", "- name: Nothing");
        Scenes.Load("Bare");
        Step();
        // At ten times its size the lock reaches 5 units each way from the origin, red above and
        // green below, so (0, 0.15) is red just above the join.
        kept.Transform.Position = Vector3.Zero;
        kept.Transform.LocalScale = new Vector3(10);
        AssertShows(Color.Red, 0, 0.15f);
        Assert.True(kept.Sprite!.Texture.Raster.HasPixels);
        Assert.False(lost.Raster.HasPixels);

        // Dropped pixels come back when the layer is shown again; x 8 is on the sky but clear of
        // the enlarged lock.
        Show("#sky");
        AssertShows(Color.Blue, 8, 2);
    }

    [SoftwareGlFact]
    public void OnceOnTheGraphicsCardAPictureKeepsNoPixelsInMainMemory_AndCapturesReadItBack()
    {
        var (art, painted) = (Show("#sky").Sprite!.Texture, Square(Color.Green).Sprite!.Texture);
        var captured = Screen.Capture().GetPixels();
        using var card = new SoftwareGl(Screen.Width, Screen.Height);
        using var plain = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        Screen.Draw(card.Canvas);
        Assert.All([art, painted], texture => Assert.True(texture.Raster.ImageAt(0, card.Canvas).IsTextureBacked));
        Assert.Equal(captured, Screen.Capture().GetPixels());

        // What is read back for a canvas in main memory goes when the frame ends.
        var copy = art.Raster.ImageAt(0, plain.Canvas);
        Assert.False(copy.IsTextureBacked);
        Raster.AfterFrame();
        // A disposed SkiaSharp object has a zero handle, so the copy was freed and not just
        // forgotten.
        Assert.Equal(0, copy.Handle);
    }

    [Fact]
    public void OnAHostThatDrawsASceneComesInOnlyOnceItsPicturesHavePixels_HiddenOnesToo()
    {
        Log.Close();
        App.Start(new DrawingHost(DataFolder, ContentFolder));
        WriteContent("Scenes/Garden.yaml", "- {name: Sky, art: Art/Gate, active: false}");
        var wasReady = false;
        // The state is noted inside the event, since a look after loading has ended would also
        // pass if the pixels came late.
        Scenes.Loaded += _ => wasReady = Resources.Load<Texture>("Art/Gate")!.Raster is { HasPixels: true, IsReady: true };

        var loading = Scenes.LoadAsync("Garden")!;
        PumpUntil(() => loading.IsOver);
        Screen.Capture();

        Assert.True(wasReady);
        Assert.True(Stage.FindComponent<SpriteRenderer>(includeInactive: true)!.Sprite!.Texture.Raster.HasPixels);
    }

    [Fact]
    public void OnceASceneChangeHasLetGoOfTheLastScenesPictures_TheHostHearsOfItOnce()
    {
        Log.Close();
        var host = new DrawingHost(DataFolder, ContentFolder);
        App.Start(host);
        WriteContent("Scenes/Bare.yaml", "- name: Nothing");
        var sky = Show("#sky").Sprite!.Texture;
        Screen.Capture();
        Assert.Equal(0, host.Releases);

        Scenes.Load("Bare");
        host.Step();
        Screen.Capture();
        // The count is 1 after the first capture that follows the change and still 1 after the
        // next, so the call comes once for a change and not once for a frame.
        Assert.Equal((1, false), (host.Releases, sky.Raster.HasPixels));
        Screen.Capture();
        Assert.Equal(1, host.Releases);
    }

    [Theory]
    [InlineData("<g id='a'>\n<rect></g>", "Bad.svg:2")]
    [InlineData("<g id='a' data-pivot='3'><rect width='5' height='5'/></g>", "data-pivot")]
    [InlineData("<g id='a'><rect x='-9' width='5' height='5'/></g>", "draws nothing")]
    public void ABrokenPictureSaysWhatIsWrong(string body, string complaint)
    {
        WriteContent("Bad.svg", $"<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>{body}</svg>");

        Assert.Null(Resources.Load<Sprite>("Art/Gate#absent"));
        Assert.Null(Resources.Load<Sprite>("Bad#a"));
        ExpectError(complaint);
    }

    [Fact]
    public void AViewBoxScalesLayersToThePage()
    {
        WriteContent("Half.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="10 0 100 50">
              <g id="a"><rect x="10" width="20" height="10"/></g>
            </svg>
            """);

        // A view box of 100 by 50 on a page of 200 by 100 doubles lengths. The rect becomes 40 by
        // 20 in the page's top left corner, with its centre at (20 - 100, 50 - 10) = (-80, 40).
        var sprite = Resources.Load<Sprite>("Half#a")!;
        Assert.Equal((new Vector2(40, 20), new Vector2(-80, 40)), (sprite.Size, sprite.PaintedAt));
    }

    [Fact]
    public void StrokesAndOffPagePartsAreWholeWhereverTheWorkIsDivided()
    {
        // A stroke 900 wide about y 150 covers y -300 to 600, which fills the stated bounds
        // exactly. A seam or a cut anywhere would leave a pixel that is not pure red.
        WriteContent("Post.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="600">
              <g id="a" data-bounds="-20 -300 20 900"><path d="M-20 150h20" stroke="#f00" stroke-width="900"/></g>
            </svg>
            """);

        Assert.All(Resources.Load<Texture>("Post#a")!.GetPixels(), pixel => Assert.Equal(Color.Red, pixel));
    }

    [Fact]
    public void PixelsKeepTheirPlaceAndAlphaThroughAPngFile()
    {
        // Such a low alpha shows up rounding through premultiplied colour: 200 would be kept as
        // 200 * 3 / 255, about 2, and come back as 170.
        var faint = new Color32(200, 100, 50, 3);
        var texture = new Texture(3, 2);
        texture.SetPixels(1, 0, 2, 1, [Color.Red, faint]);
        File.WriteAllBytes(Path.Combine(ContentFolder, "Dots.png"), texture.EncodePng());

        var loaded = Resources.Load<Texture>("Dots")!;
        Assert.Equal(texture.GetPixels(), loaded.GetPixels());
        Assert.Equal(faint, (Color32)loaded.GetPixel(2, 0));
        AssertColor(Color.Red, loaded.Copy(3, 2).GetPixel(1, 0));
        Assert.False(loaded.Load("not a picture"u8));
        Assert.Equal(3, loaded.Width);
    }

    /// <summary>
    /// PaintedAt is in pixels from the page's centre, so dividing by PixelsPerUnit lines the layers
    /// up around the world's origin as they were on the page.
    /// </summary>
    private static SpriteRenderer Show(string layer) => Spawn<SpriteRenderer>(renderer =>
    {
        renderer.Sprite = Resources.Load<Sprite>("Art/Gate" + layer)!;
        renderer.Transform.Position = renderer.Sprite.PaintedAt.XYZ / Sprite.PixelsPerUnit;
    });

    private sealed class DrawingHost(string dataFolder, string content) : HeadlessHost(dataFolder, content)
    {
        public int Releases { get; private set; }

        public override bool DrawsFrames => true;

        protected internal override void AfterPicturesReleased() => Releases++;
    }

    [Fact]
    public void AFolderIsReadAhead_PastAFileThatIsBroken_WhichIsReportedWhereItIsDrawn()
    {
        WriteContent("Art/Broken.svg", "<svg");
        Assert.Equal(["Art/Broken.svg", "Art/Gate.svg"], Resources.FindFiles("Art", "*.svg")
            .Select(file => Path.GetRelativePath(Path.GetDirectoryName(Path.GetDirectoryName(file))!, file).Replace('\\', '/')).Order());
        Assert.Empty(Resources.FindFiles("../Art", "*.svg"));

        // Prepare gets past Broken.svg without throwing; the error comes out when that file itself
        // is read.
        PictureFiles.Prepare("Art");
        Assert.NotNull(Resources.Load<Sprite>("Art/Gate#sky"));
        Assert.Throws<ContentException>(() => PictureFiles.ReadSvg(Resources.FindFile("Art/Broken.svg")!));
    }
}
