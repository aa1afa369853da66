/*
 * Checks the arithmetic of transforms: angles, rounding, parenting, sibling order and anchored
 * rectangles. The tests set values on one side, local or world, and read the other, with numbers
 * small enough to work out by hand.
 */
namespace Offcuts.Engine.Tests;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Read back without a tolerance. As a float, -1e-6 + 360 rounds to 360 itself, so adding a
    /// turn is not enough: the result must still come out as 0.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(360, 0)]
    [InlineData(60, 60)]
    [InlineData(-1e-6f, 0)]
    public void AnglesReadBackExactly(float set, float read)
    {
        var transform = new SceneObject("child", new SceneObject().Transform).Transform;
        transform.EulerAngles = new Vector3(0, 0, set);
        Assert.Equal(read, transform.EulerAngles.Z);
        Assert.Equal(read, transform.Rotation.EulerAngles.Z);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.51f, 3)]
    public void HalvesRoundToEven(float value, int rounded)
    {
        Assert.Equal(rounded, Maths.RoundToInt(value));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderAFlatTurnedParent()
    {
        var parent = new SceneObject().Transform;
        (parent.LocalPosition, parent.LocalAngle, parent.LocalScale) = (new Vector3(1, 0, 0), 90, new Vector3(2, 2, 0));
        var child = new SceneObject().Transform;
        child.Position = new Vector3(1, 4, 0);

        child.SetParent(parent);

        // The child lies (0, 4) from its parent; turned back by 90 degrees that is (4, 0), and
        // halved by the scale (2, 0).
        Assert.True(child.LocalPosition.IsNear(new Vector3(2, 0, 0)));
        // The parent's z scale is 0 and cannot be divided by, so the child's z scale stays 1.
        Assert.Equal((270, new Vector3(0.5f, 0.5f, 1)), (child.LocalAngle, child.LocalScale));
        parent.LocalAngle = 0;
        Assert.True(child.Position.IsNear(new Vector3(5, 0, 0)));
    }

    [Fact]
    public void SettingASiblingIndexRemovesAndInserts()
    {
        var parent = new SceneObject().Transform;
        var first = "abcd".Select(name => new SceneObject($"{name}", parent)).ToList()[0];
        // Taking "a" out leaves "bcd", and index 2 counts in that shorter list, which gives
        // "bcad".
        first.Transform.SiblingIndex = 2;
        Assert.Equal("bcad", string.Concat(parent.Children.Select(child => child.SceneObject.Name)));
    }

    [Fact]
    public void RectsFollowTheirAnchorsWhenTheParentResizes()
    {
        var parent = new SceneObject(isRect: true).RectTransform;
        var bar = new SceneObject("bar", parent, isRect: true).RectTransform;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(10, -30), new Vector2(-10, 0));

        parent.Size = new Vector2(400, 200);

        // The parent spans -200 to 200 and -100 to 100. The bar hangs from the top edge, 10 in
        // from either side: x from -190 to 190, y from 70 to 100.
        Assert.Equal(new Rect(-190, 70, 380, 30), bar.WorldRect);
        Assert.Equal(bar.WorldRect, Template.Instantiate(bar, parent).WorldRect);
    }
}
