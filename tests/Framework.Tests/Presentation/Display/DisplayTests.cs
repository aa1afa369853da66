/*
 * Checks the parts that fit, fade and move what is on screen: the camera and canvas setup, the
 * groups that pass colour and alpha to their children, the follower and the counter. Scenes are
 * built in code, and children are created before the group that has to collect them. Results are
 * read straight from the components, mostly without running a frame.
 */
namespace VudIruv.Tests;

public class DisplayTests : EngineTest
{
    [Theory]
    [InlineData("{designWidth: 1920, designHeight: 1440}", 5.4f)]
    [InlineData("{designWidth: 1920, designHeight: 1440, isLandscape: false}", 7.2f)]
    public void TheCameraAndTheCanvasFitTheDesign(string settings, float size)
    {
        WriteContent("ZunSetting.yaml", $"ZunSetting: {settings}");
        Visitor.Logic = new LogicManager();
        var canvas = new SceneObject(isRect: true).AddComponent<Canvas>();
        // The camera starts at size 1, so the expected size can only come from the adaption. The
        // orientation changes that size, while the canvas takes the design size in both cases.
        var adaption = AdaptionModule.Create(Spawn<Camera>(camera => camera.OrthographicSize = 1), canvas);
        Assert.Equal(size, adaption.RootCamera.OrthographicSize, 0.001);
        Assert.Equal(new Vector2(1920, 1440), adaption.RootCanvas.GetComponent<CanvasScaler>()!.ReferenceSize);
    }

    [Fact]
    public void ARendererGroupMultipliesItsAlphasOverWhatItCollected()
    {
        var root = new SceneObject();
        var (red, hidden) = (Spawn<SpriteRenderer>(parent: root.Transform), Spawn<SpriteRenderer>(parent: root.Transform));
        var line = Spawn<LineRenderer>(parent: root.Transform);
        red.Color = Color.Red;
        hidden.SceneObject.SetActive(false);
        // The group collects active renderers as it is added. The hidden sprite is not among them
        // and keeps its white colour and its sorting order of 0.
        var group = root.AddComponent<ZunRendererGroup>(each => each.colour.A = 0.5f);

        (group.TweenDeltaAlpha, group.LayersAlpha) = (0.5f, 0.5f);
        // The three factors multiply to 0.5 * 0.5 * 0.5 = 0.125. The sprite keeps its own red, and
        // only its alpha changes.
        Assert.Equal((new Color(1, 0, 0, 0.125f), 0.125f, Color.White), (red.Color, group.Alpha, hidden.Color));
        // Passes the colour on as it is, with full alpha. The next SetAlpha brings the other two
        // factors back in: 1 * 0.5 * 0.5 = 0.25.
        group.SetColour(Color.Blue);
        Assert.Equal(Color.Blue, red.Color);
        group.SetAlpha(1);
        group.SetSortingOrder(4);
        Assert.Equal((new Color(0, 0, 1, 0.25f), 4, 0), (red.Color, line.SortingOrder, hidden.SortingOrder));

        hidden.SceneObject.SetActive(true);
        // While locked, the group keeps its list, so the sprite that has just become active is not
        // taken in.
        group.LockRanderGroup = true;
        group.CheckRenders();
        Assert.Equal([red, line], group.rendererList);
    }

    [Fact]
    public void ARendererGroupGivesItsSkeletonsItsAlphaOnEveryChannel()
    {
        WriteContent("Leaf.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><g id="leaf"><rect width="9" height="9"/></g></svg>
            """);
        WriteContent("Leaf.skeleton.yaml", "art: Leaf\nbones: {leaf: }");
        var root = new SceneObject();
        var sprite = Spawn<SpriteRenderer>(parent: root.Transform);
        var leaf = Spawn<Skeleton>(each => each.Asset = Resources.Load<SkeletonAsset>("Leaf"), root.Transform);
        var bare = Spawn<Skeleton>(parent: root.Transform);
        var group = root.AddComponent<ZunRendererGroup>(each => each.colour.A = 0.5f);

        group.TweenDeltaAlpha = 0.5f;

        // A skeleton has its colour channels scaled along with its alpha, where a sprite changes
        // in alpha alone. The skeleton without an asset is left as it was.
        Assert.Equal((Color.White * 0.25f, Color.White, 0.25f, 0.25f), (leaf.Color, bare.Color, sprite.Color.A, group.Alpha));
    }

    [Fact]
    public void ACanvasGroupFadesItsSkeletonsOnlyOnce()
    {
        var panel = new SceneObject(isRect: true);
        var group = panel.AddComponent<CanvasGroup>();
        var skeleton = new SceneObject(parent: panel.Transform, isRect: true).AddComponent<SkeletonImage>();
        panel.AddComponent<ZunCanvasGroup>().SetAlpha(0.3f);
        Assert.Equal((0.3f, 0.3f), (group.Alpha, skeleton.Alpha));
        // The skeleton already carries the group's alpha itself. Its own canvas group shuts out
        // the parent's, or the fade would count twice: 0.3 * 0.3 = 0.09.
        Assert.True(skeleton.GetComponent<CanvasGroup>() is { IgnoreParents: true, Alpha: 1 });
    }

    [Fact]
    public void AFollowerClosesAShareOfTheGapOnItsAxesAndTurnsTheShortWay()
    {
        var leader = new SceneObject();
        (leader.Transform.Position, leader.Transform.LocalAngle) = (new Vector3(9, 9, 0), 10);
        var follower = Spawn<ZunFollowTarget>(each =>
            (each.target, each.offset, each.followY, each.followAngleZ) = (leader, Vector3.UnitX, false, true));
        follower.Transform.LocalAngle = 350;
        // In this step the position closes a fifth of the gap, 10 * 0.2 = 2, and the angle a
        // tenth. From 350 to 10 the short way is 20 degrees up, so it reaches 352; the long way
        // would have turned it down.
        Host.Step(0.03f);
        Assert.Equal(2, follower.Transform.Position.X, 0.001);
        Assert.Equal(352, follower.Transform.LocalAngle, 0.001);
        follower.UpdateRender(toEnd: true);
        // Going to the end closes the whole gap, yet Y stays 0 because that axis is not followed.
        Assert.True(follower.Transform.Position.IsNear(new Vector3(10, 0, 0)));
    }

    [Fact]
    public void ACounterIgnoresAnExitTooMany()
    {
        var counter = new ZunCounter();
        // If this exit were counted, the next entry would only bring the count back to zero and
        // HasCounter would be false.
        counter.ExitOnce();
        counter.EnterOnce();
        Assert.True(counter.HasCounter);
        counter.ExitOnce();
        Assert.False(counter.HasCounter);
    }
}
