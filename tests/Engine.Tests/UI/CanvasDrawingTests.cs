/*
 * Checks what a canvas shows by reading a single pixel of the captured screen. Each case describes
 * one object in YAML, Show puts it on the canvas, and the red channel of the pixel at an offset
 * from the middle is compared. With white images on black, that channel is the visible opacity.
 */
namespace Offcuts.Engine.Tests;

public class CanvasDrawingTests : UITest
{
    /// <summary>
    /// Nested alphas multiply, so 0.5 within 0.5 gives 0.25. Offsets just inside and just outside
    /// an edge come in pairs: the tripled child shows at 40 and is cut off by its mask at 60.
    /// </summary>
    [Theory]
    [InlineData("{CanvasGroup: {alpha: 0.5}, children: [{name: A, CanvasGroup: {alpha: 0.5}, Image: {} }]}", 0, 0, 0.25f)]
    [InlineData("{CanvasGroup: {alpha: 0}, children: [{name: A, CanvasGroup: {ignoreParents: true}, Image: {} }]}", 0, 0, 1)]
    [InlineData("{CanvasGroup: {alpha: 0.5}, children: [{name: A, Canvas: {overrideSorting: true}, Image: {} }]}", 0, 0, 0.5f)]
    [InlineData("{Mask: {}, children: [{name: A, scale: 3, Image: {} }]}", 40, 0, 1)]
    [InlineData("{Mask: {}, children: [{name: A, scale: 3, Image: {} }]}", 60, 0, 0)]
    [InlineData("{Image: {fillAmount: 0.5}, GraphicMask: {showGraphic: false}, children: [{name: A, Image: {} }]}", -9, 0, 1)]
    [InlineData("{Image: {fillAmount: 0.5}, GraphicMask: {showGraphic: false}, children: [{name: A, Image: {} }]}", 9, 0, 0)]
    [InlineData("{Image: {fillAmount: 0.3, fillDirection: FromTop} }", 0, 30, 1)]
    [InlineData("{Image: {fillAmount: 0.3, fillDirection: FromTop} }", 0, 10, 0)]
    [InlineData("{Image: {fillAmount: 0.25, fillDirection: Clockwise} }", 45, 45, 1)]
    [InlineData("{Image: {fillAmount: 0.25, fillDirection: Clockwise} }", -20, 20, 0)]
    public void GroupsMasksAndFillsDecideWhatShows(string item, int x, int y, float brightness)
    {
        // The opening brace is dropped from the item so that the name can be put in front of its
        // other keys.
        Show("- {name: It, " + item[1..]);

        var pixel = Screen.Capture(new Rect(Middle + new Vector2(x, y), Vector2.One)).GetPixel(0, 0);

        Assert.Equal(brightness, pixel.R, 0.01f);
    }
}
