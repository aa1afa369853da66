/*
 * Checks the tweener components one property at a time, mostly through their static Begin methods,
 * which put a tweener on an object and start it. Time is moved by Ticks, and four ticks take a run
 * of one second halfway; Sample instead applies a factor directly, with no time passing. The
 * expected numbers are therefore plain midpoints, unless an easing, a clamp or a moving goal bends
 * them.
 */
namespace VudIruv.Tests;

public class PropertyTweenerTests : TweenerTest
{
    [Fact]
    public void EachBeginTakesItsPropertyFromWhereItIs()
    {
        var (rect, camera, image) = (Thing.RectTransform, Thing.AddComponent<Camera>(), Thing.AddComponent<Image>());
        (rect.SizeDelta, camera.OrthographicSize) = (new Vector2(10, 20), 4);
        // None of these calls names a start, apart from the rotation, so halfway shows which start
        // was read: width 10 to 30 gives 20, height 20 to 60 gives 40, orthographic size 4 to 2
        // gives 3.
        TweenWidth.Begin(rect, 1, 30);
        TweenHeight.Begin(rect, 1, 60);
        TweenAnchoredPosition.Begin(Thing, 1, new Vector3(2, 4, 6));
        TweenScale.Begin(Thing, 1, new Vector3(3));
        TweenRotation.Begin(Thing, 1, Vector3.Zero, new Vector3(0, 0, 540));
        TweenFOV.Begin(Thing, 1, 20);
        TweenOrthoSize.Begin(Thing, 1, 2);
        TweenFill.Begin(Thing, 1, 0);
        TweenColor.Begin(Thing, 1, Color.Red);

        // The world-space form reads the world position, not the local one.
        var child = new SceneObject(parent: new SceneObject { Transform = { Position = new Vector3(10, 0, 0) } }.Transform);
        // The child stands at x = 12 in the world, so halfway to 20 is 16; a start from the local
        // 2 would give 11.
        child.Transform.LocalPosition = new Vector3(2, 0, 0);
        TweenPosition.Begin(child, 1, new Vector3(20, 0, 0), worldSpace: true);
        Ticks(4);
        Assert.Equal(new Vector3(16, 0, 0), child.Transform.Position);
        // The anchored position leaves z alone: the goal had a z of 6, yet it stays 0.
        Assert.Equal((new Vector2(20, 40), new Vector3(1, 2, 0), new Vector3(2)), (rect.SizeDelta, Place, rect.LocalScale));
        Assert.Equal((270, 40, 3), (rect.LocalAngle, camera.FieldOfView, camera.OrthographicSize));
        Assert.Equal((0.5f, new Color(1, 0.5f, 0.5f)), (image.FillAmount, image.Color));
    }

    [Fact]
    public void ARotationTurnsByNumberOrTheShortWay()
    {
        var turn = TweenRotation.Begin(Thing, 1, Quaternion.FromEuler(new Vector3(0, 0, 270)))!;
        // From 0 to 270 by number, halfway is 135. The short way goes back by 90 instead, so
        // halfway is -45, which reads as 315.
        foreach (var (shortWay, angle) in new[] { (false, 135f), (true, 315f) })
        {
            turn.quaternionLerp = shortWay;
            turn.Sample(0.5f, false);
            Assert.Equal(angle, Thing.Transform.LocalAngle, 0.01);
        }
    }

    [Fact]
    public void PositionsOvershootButAlphaStopsAndPrefersAGroup()
    {
        var sprite = Spawn<SpriteRenderer>(parent: Thing.Transform);
        var canvasGroup = Thing.AddComponent<CanvasGroup>();
        Thing.AddComponent<ZunRendererGroup>();
        // easeOutBack runs past its end before it settles. The slide may do so, but the alpha has
        // to stop at 0.5. It reaches the child sprite through the renderer group, and the canvas
        // group keeps its 1.
        TweenAlpha.Begin(Thing, 1, 0.5f)!.SetEasyType(EaseMethod.easeOutBack);
        Slide().SetEasyType(EaseMethod.easeOutBack).Active();
        Ticks(5);
        Assert.Equal((true, 0.5f, 1), (Place.X > 8, sprite.Color.A, canvasGroup.Alpha));
    }

    [Fact]
    public void ALightAndASoundAreOffWhileThereIsNothingOfThem()
    {
        var (light, source) = (Thing.AddComponent<Light2D>(), Thing.AddComponent<SoundSource>());
        ZunTweener[] fades = [TweenColor.Begin(Thing, Tick, Color.Black)!, TweenVolume.Begin(Thing, Tick, 0)!];
        Ticks(2);
        Assert.False(light.Enabled || source.Enabled);
        foreach (var fade in fades) fade.PlayReverse();
        Ticks(2);
        Assert.True(light.Enabled && source.Enabled);
        fades[1].Stop();
        ((TweenVolume)fades[1]).value = 0.005f;
        Assert.False(source.Enabled);

        // Without a sound source, Begin still returns a tweener, but a disabled one, and logs an
        // error.
        Assert.False(TweenVolume.Begin(new SceneObject(), 1, 1)!.Enabled);
        ExpectError("TweenVolume needs");
    }

    [Fact]
    public void ATransformIsChasedAndAdoptsOnlyAtTheFinish()
    {
        var goal = new SceneObject().Transform;
        TweenTransform.Begin(Thing, 0.5f, goal)!.parentWhenFinished = true;
        Ticks();
        (goal.Position, goal.LocalAngle) = (new Vector3(4, 0, 0), 90);
        // The goal is read anew at each tick, while the start stays fixed: after 0.25 s of 0.5 s
        // the object is halfway to where the goal is now, at x = 2 and 45 degrees.
        Ticks();
        Assert.Equal((2, 45, null), (Place.X, Thing.Transform.LocalAngle, Thing.Transform.Parent));
        Ticks(3);
        Assert.Same(goal, Thing.Transform.Parent);
        AssertNear(goal.Position, Thing.Transform.Position);
    }

    [Fact]
    public void AScrollbarCoversAShareOfWhatIsLeft()
    {
        var bar = Thing.AddComponent<Scrollbar>();
        var tweener = Thing.AddComponent<TweenScrollbar>(each => each.toValue = 1);
        // Sampling is cumulative here: the first call goes from 0 to 0.5, and the second covers
        // half of the remaining 0.5.
        tweener.Sample(0.5f, false);
        tweener.Sample(0.5f, false);
        Assert.Equal(0.75f, bar.Value);
    }

    [Fact]
    public void ABezierBendsByItsHandlesAndMovesItsTarget()
    {
        var rider = new SceneObject("Rider", new SceneObject { Transform = { Position = new Vector3(100, 0, 0) } }.Transform);
        var curve = Thing.AddComponent<TweenBezier>(each =>
            (each.target, each.end, each.middle1, each.middle2, each.worldSpace) =
            (rider.Transform, new Vector3(8, 0, 0), new Vector3(0, 4, 0), new Vector3(0, 4, 0), true));
        curve.Sample(0.5f, false);
        // The handles are offsets from their own ends, so they lie at (0, 4) and (8, 4). With
        // weights of 1/8, 3/8, 3/8 and 1/8, halfway is x = 3 + 1 and y = 1.5 + 1.5.
        AssertNear(new Vector3(4, 3, 0), rider.Transform.Position);
        Assert.Equal(Vector3.Zero, Place);

        Thing.Transform.LocalPosition = new Vector3(0, 10, 0);
        Assert.Empty(curve.GetGizmoPath(isSelected: false));
        Assert.Equal((101, new Vector3(0, 10, 0), new Vector3(8, 10, 0)),
            (curve.GetGizmoPath(true).Count(), curve.GetGizmoPath(true).First(), curve.GetGizmoPath(true).Last()));
    }

    [Fact]
    public void AValueReachesItsListenersWithinItsEnds()
    {
        var seen = new List<float>();
        var tween = TweenValue.Begin(Thing, 1, 2, 4)!;
        tween.OnValueHandle += seen.Add;
        tween.SetEasyType(EaseMethod.easeOutBack);
        Ticks(10);
        // The easing overshoots, but listeners never see more than 4.
        Assert.Equal((4, 2, 4), (seen[^1], seen.Min(), seen.Max()));

        // A duration of 0 finishes within Begin. The listener added above hears the 6, so Begin
        // reused the tweener that was already on the object.
        Assert.False(TweenValue.Begin(Thing, 0, 5, 6)!.Enabled);
        Assert.Equal(6, seen[^1]);
    }
}
