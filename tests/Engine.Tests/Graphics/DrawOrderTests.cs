/*
 * Checks which drawable ends up on top, and how cameras map between world and screen. AssertOnTop
 * tests each order twice, by the colour shown at the world's origin and by DrawOrder.Compare, so
 * that what is seen and what is compared cannot drift apart.
 */
using SkiaSharp;

namespace Offcuts.Engine.Tests.Graphics;

public class DrawOrderTests : DrawingTest
{
    [Fact]
    public void LayerBeatsOrderBeatsDepthBeatsTheTree_OnScreenAndInComparisons()
    {
        // Both squares cover the origin and tie in all but the tree, where blue comes later. Each
        // change below uses a stronger rule to overturn the result of the one before.
        var (red, blue) = (Square(Color.Red), Square(Color.Blue));
        AssertOnTop(blue, red);
        red.Transform.SetAsLastSibling();
        AssertOnTop(red, blue);
        blue.Transform.Position = new Vector3(0, 0, -1);
        AssertOnTop(blue, red);
        red.SortingOrder = 1;
        AssertOnTop(red, blue);
        blue.SortingLayer = "Foreground";
        AssertOnTop(blue, red);
        Assert.Throws<ArgumentException>(() => blue.SortingLayer = "Forground");
    }

    [Fact]
    public void AGroupTakesOneTurn_AndABareObjectSortsWithItsAncestor()
    {
        var outside = Square(Color.Green, order: 5);
        var group = Spawn<SortingGroup>();
        var (high, low) = (Square(Color.Red, group.Transform, order: 100), Square(Color.Blue, group.Transform, order: -100));
        // Order 100 counts only inside the group, which itself stands at 0 and so lies under the 5
        // outside.
        AssertOnTop(outside, high);
        group.SortingOrder = 6;
        AssertOnTop(high, low);
        high.Enabled = false;
        AssertOnTop(low, outside);

        // The bare child sorts as its parent does, at 100 against -100, even though that parent is
        // disabled by now.
        Assert.True(DrawOrder.Compare(new SceneObject("Hit area", high.Transform), low.SceneObject) > 0);
        Assert.True(DrawOrder.Compare(new SceneObject("Backdrop", group.Transform), outside.SceneObject) > 0);
    }

    [Fact]
    public void ADeeperCameraDrawsItsOwnLayersOnTop_AndAFaultyDrawableSpoilsNothingElse()
    {
        Spawn<Faulty>();
        // Red spans 2 units either side of the origin and blue half a unit, so x = 1.5 shows red
        // alone. Red has the higher order, so blue can win at the origin only through the deeper
        // camera.
        Square(Color.Red, order: 100).Transform.LocalScale = new Vector3(4, 4, 0);
        Square(Color.Blue).SceneObject.Layer = Layers.UI;
        View.CullingMask = LayerMask.Of("Default");
        Spawn<Camera>(camera => (camera.Depth, camera.CullingMask) = (1, LayerMask.Of("UI")));

        AssertShows(Color.Blue);
        AssertShows(Color.Red, 1.5f);
        Assert.Same(View, Camera.Main);
        ExpectError("smudge");
    }

    [Fact]
    public void AMovedAndTurnedCameraConvertsBothWays_AndKnowsWhatItCovers()
    {
        var square = Square(Color.Red);
        View.Transform.Position = new Vector3(0, -2, -10);
        View.Transform.LocalAngle = 90;

        // The origin lies 2 units above the camera, which a turn of 90 degrees makes 2 units to
        // its right: 96 + 20 = 116 across, and 54, the middle, up.
        Assert.True(Vector3.Distance(new Vector3(116, 54, 10), View.WorldToScreen(Vector3.Zero)) < 1e-3f);
        Assert.True(View.ScreenToRay(new Vector2(116, 54)).PointAt(10).Length() < 1e-3f);
        AssertColor(Color.Red, Screen.Capture(new Rect(114, 52, 4, 4)).GetPixel(0, 0));
        // This capture is twice the screen's size, so 116, 54 becomes 232, 108.
        AssertColor(Color.Red, View.Capture(384, 216).GetPixel(232, 108));
        Assert.True(square.IsVisible);
        // Seen by the turned camera, x = 7 lies 7 units down, beyond the 5.4 it covers; unturned
        // it would cover 9.6 sideways and still see the square.
        square.Transform.Position = new Vector3(7, 0, 0);
        Assert.False(square.IsVisible);
    }

    private void AssertOnTop(SpriteRenderer upper, SpriteRenderer lower)
    {
        AssertShows(upper.Sprite!.Texture.GetPixel(0, 0));
        Assert.True(DrawOrder.Compare(upper.SceneObject, lower.SceneObject) > 0);
        Assert.True(DrawOrder.Compare(lower.SceneObject, upper.SceneObject) < 0);
    }

    private sealed class Faulty : Drawable
    {
        protected internal override void Draw(SKCanvas canvas)
        {
            canvas.Save();
            // The empty clip is left in place when the exception leaves, so anything drawn later
            // would vanish unless the caller restores the canvas.
            canvas.ClipRect(SKRect.Empty);
            throw new InvalidOperationException("smudge");
        }
    }
}
