namespace Offcuts.Engine.Tests.Graphics;

/// <summary>A small screen on which a world unit is ten pixels, with the origin in the middle of a black view.</summary>
public abstract class DrawingTest : EngineTest
{
    protected DrawingTest()
    {
        Host.SetDisplayMode(192, 108, fullScreen: false);
        View = Spawn<Camera>(camera => camera.Transform.Position = new Vector3(0, 0, -10));
    }

    protected Camera View { get; }

    /// <summary>A sprite of equal columns of colour, one unit wide each and one unit high.</summary>
    protected static Sprite Stripes(params Color[] colors)
    {
        var texture = new Texture(100 * colors.Length, 100);
        texture.SetPixels([.. Enumerable.Range(0, texture.Width * 100).Select(i => colors[i % texture.Width / 100])]);
        texture.Apply();
        return new Sprite(texture);
    }

    protected static SpriteRenderer Square(Color color, Transform? parent = null, int order = 0) =>
        Spawn<SpriteRenderer>(square => (square.Sprite, square.SortingOrder) = (Stripes(color), order), parent);

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Channels, actual.Channels) < 0.04f, $"Expected {expected} but found {actual}.");

    protected Color ShownAt(float x, float y = 0)
    {
        var pixel = View.WorldToScreen(new Vector3(x, y, 0));
        return Screen.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    protected void AssertShows(Color expected, float x = 0, float y = 0) => AssertColor(expected, ShownAt(x, y));
}
