/*
 * Compares captures made over a kept picture with a capture that draws everything. ShowOnAFloor
 * loads the Hud over the World and captures once; the tests capture further until the picture is
 * settled, make at most one change and capture again. Redrawn tells how much was drawn again, and
 * exact equality of pixels tells whether it was enough.
 */
namespace Offcuts.Engine.Tests;

/// <summary>
/// A canvas over a kept view tells its graphics apart, so that a still HUD draws nothing again and a change to one graphic
/// draws again about that graphic alone; and each frame is, pixel for pixel, the one that drawing all of it would give.
/// </summary>
public class KeptCanvasTests : UITest
{
    /// <summary>
    /// The items cover the different ways of drawing: plain image, text, outlined rich text, mask,
    /// faded group and stencil. The changes below look them up by name, so a name changed here must
    /// be changed there too.
    /// </summary>
    private const string Hud = """
        - {name: Ring, at: [700, -380], rect: [240, 240], Image: {color: "#3080c0b0"} }
        - {name: Caption, at: [0, -440], rect: [900, 90], Label: {text: "A tin of buttons", fontSize: 48} }
        - {name: Line, at: [0, 440], rect: [900, 90], RichLabel: {text: "She opens the <b>tin</b>", fontSize: 40}, Outline: {} }
        - {name: Window, at: [-600, 300], rect: [300, 200], Mask: {}, children: [{name: Peek, at: [80, 40], rect: [300, 200], Image: {color: "#c04020"} }]}
        - {name: Faded, at: [300, 300], CanvasGroup: {alpha: 0.6}, children: [{name: Badge, rect: [160, 160], Image: {color: "#e0e040"} }]}
        - {name: Stencil, at: [-200, -100], rect: [200, 200], Image: {fillAmount: 0.5}, GraphicMask: {showGraphic: false}, children: [{name: Inside, rect: [200, 200], Image: {color: "#20c060"} }]}
        """;

    // A pebble lies under the ring's edge, so that an area drawn again for it cuts through the ring.
    private const string World = """
        - {name: Floor, scale: [30, 20, 1], SpriteRenderer: {color: "#604080"} }
        - {name: Pebble, at: [7, -3.5, 0], SpriteRenderer: {color: "#ffffff", sortingOrder: 1} }
        """;

    /// <summary>
    /// Without a main camera or a kept picture this is -1, which fails both the check for 0 and the
    /// range that begins at 1, so a picture that is not kept cannot pass unnoticed.
    /// </summary>
    private static long Redrawn => Camera.Main?.Kept?.RedrawnPixels ?? -1;

    [Fact]
    public void AStillCanvasDrawsNothingAgain()
    {
        ShowOnAFloor();
        Screen.Capture();
        Screen.Capture();

        // The captures before this one let the kept picture settle; the count is read only after
        // this one.
        Screen.Capture();

        Assert.Equal(0, Redrawn);
    }

    [Theory]
    [InlineData("uncovered by the scene beneath")]
    [InlineData("recoloured")]
    [InlineData("moved")]
    [InlineData("resized")]
    [InlineData("filled less")]
    [InlineData("given other words")]
    [InlineData("typed further")]
    [InlineData("outlined otherwise")]
    [InlineData("one character lifted")]
    [InlineData("its group faded")]
    [InlineData("hidden")]
    [InlineData("moved inside its mask")]
    [InlineData("its mask moved")]
    [InlineData("recoloured inside a stencil")]
    [InlineData("its stencil filled more")]
    public void AChangedGraphicIsDrawnAgain_AndTheFrameIsTheOneThatDrawingAllWouldGive(string change)
    {
        ShowOnAFloor();
        Screen.Capture();
        Screen.Capture();

        // A label without a matching case changes nothing, and the lower bound of 1 below then
        // fails the test.
        switch (change)
        {
            case "uncovered by the scene beneath": Get("Pebble").Transform.Position += new Vector3(0.37f, 0.21f, 0); break;
            case "recoloured": Get<Image>("Ring").Color = new Color(0.9f, 0.2f, 0.5f, 0.7f); break;
            case "moved": Get("Ring").Transform.Position += new Vector3(13.4f, 7.2f, 0); break;
            case "resized": Get<RectTransform>("Ring").SizeDelta = new Vector2(180, 260); break;
            case "filled less": Get<Image>("Ring").FillAmount = 0.4f; break;
            case "given other words": Get<Label>("Caption").Text = "A tin of keys"; break;
            case "typed further": Get<RichLabel>("Line").VisibleCharacters = 6; break;
            case "outlined otherwise": Get<Outline>("Line").EffectColor = new Color(1, 0, 0); break;
            case "one character lifted": LiftFirstCharacter(Get<RichLabel>("Line")); break;
            case "its group faded": Get<CanvasGroup>("Faded").Alpha = 0.3f; break;
            case "hidden": Get("Badge").SetActive(false); break;
            case "moved inside its mask": Get("Peek").Transform.Position += new Vector3(-40, -30, 0); break;
            case "its mask moved": Get("Window").Transform.Position += new Vector3(25, 0, 0); break;
            case "recoloured inside a stencil": Get<Image>("Inside").Color = new Color(0.1f, 0.3f, 0.9f); break;
            case "its stencil filled more": Get<Image>("Stencil").FillAmount = 0.8f; break;
        }

        Step();
        var kept = Screen.Capture();
        // At least one pixel must be drawn again and at most a quarter of the screen, which is
        // 518,400 pixels at 1920 by 1080. The count has to be read before the next capture.
        Assert.InRange(Redrawn, 1, Screen.Width * Screen.Height / 4);
        // With keeping turned off the next capture draws everything and serves as the reference.
        // No step lies between the two captures, so both show the same moment.
        Camera.Main!.KeepsPicture = false;
        Assert.Equal(Screen.Capture().Pixels.ToArray(), kept.Pixels.ToArray());
    }

    private void ShowOnAFloor()
    {
        Show(Hud, World);
        // The content gives the two renderers a colour but no sprite, so they get a plain white
        // one that lets the colour through.
        var white = new Texture(100, 100);
        white.SetPixels([.. Enumerable.Repeat(Color.White, 100 * 100)]);
        white.Apply();
        foreach (var name in (string[])["Floor", "Pebble"])
            Get<SpriteRenderer>(name).Sprite = new Sprite(white);
        Step();
        Screen.Capture();
    }

    private static void LiftFirstCharacter(RichLabel line)
    {
        // The first four vertices are the corners of the first character. Moving them shows only
        // once ApplyMesh has been called.
        var vertices = line.Mesh.Vertices;
        for (var i = 0; i < 4; i++)
            vertices[i] += new Vector3(0, 12, 0);
        line.ApplyMesh();
    }
}
