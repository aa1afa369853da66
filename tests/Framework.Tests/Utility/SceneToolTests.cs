/*
 * Tests the ZunTool helpers that work on the scene: picking by screen point, switching and
 * clearing branches, and copying a rect under a parent. Each test builds its own small scene and
 * reads the results from it.
 */
namespace VudIruv.Tests;

public class SceneToolTests : EngineTest
{
    [Fact]
    public void A_screen_point_picks_what_lies_under_it()
    {
        // The camera stands off the origin, so a conversion that ignored its position would miss
        // the ball.
        Spawn<Camera>().Transform.Position = new Vector3(5, 0, -10);
        var ball = Spawn<CircleCollider>(circle => circle.Radius = 0.5f).SceneObject;
        ball.Transform.Position = new Vector3(7, 1, 0);

        var point = ZunTool.WorldToScreenPos(ball.Transform.Position).XY;
        Assert.True(ZunTool.ScreenToWorldPos(point).IsNear(ball.Transform.Position));
        Assert.Same(ball, ZunTool.GetPickByFinger(point, ""));
        Assert.Null(ZunTool.GetPickByFinger(point, "UI"));
        Assert.Null(ZunTool.PickObject2D(Vector2.Zero));
    }

    [Fact]
    public void Switching_on_brings_back_children_only_where_all_were_off()
    {
        var top = new SceneObject("Top");
        var mid = new SceneObject("Mid", top.Transform);
        SceneObject leaf = new("Leaf", mid.Transform), twin = new("Twin", mid.Transform);
        // The twin stays on. Mid is Top's only child and is off, so switching Top on brings it
        // back; Mid's children were not all off, so the leaf is left as it was.
        foreach (var part in new[] { top, mid, leaf }) part.SetActive(false);

        ZunTool.SetActive(top, true);
        Assert.Equal((true, false), (twin.ActiveInHierarchy, leaf.Active));
        Assert.Equal((@"Top\Mid\Leaf", "Mid/Leaf"), (ZunTool.GetHierarchy(leaf), ZunTool.GetUIHierarchy(leaf, top)));

        ZunTool.CleanChildren(mid.Transform);
        // The children leave their parent at once, but are only checked as destroyed after a
        // frame.
        Assert.Equal(0, mid.Transform.ChildCount);
        Step();
        Assert.False(leaf.IsAlive());
    }

    [Fact]
    public void A_copy_is_placed_like_its_template_under_any_parent()
    {
        var template = new SceneObject(isRect: true).RectTransform;
        template.Stretch();
        template.OffsetMin = new Vector2(10, 20);
        template.SetLocalAngleZ(30);
        var parent = new SceneObject(isRect: true).RectTransform;
        parent.SizeDelta = new Vector2(100, 100);

        var copy = ZunTool.Instance<RectTransform>(template.SceneObject, parent)!;
        // The copy stretches over the 100 by 100 parent, less the template's offset of 10 and 20,
        // and keeps its angle.
        Assert.Equal((new Vector2(90, 80), 30), (copy.Size, copy.LocalAngle));
    }
}
