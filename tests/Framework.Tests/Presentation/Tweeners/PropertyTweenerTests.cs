namespace VudIruv.Tests;

public class PropertyTweenerTests : TweenerTest
{
    [Fact]
    public void EachBeginTakesItsPropertyFromWhereItIs()
    {
        var (rect, camera, image) = (Thing.RectTransform, Thing.AddComponent<Camera>(), Thing.AddComponent<Image>());
        (rect.SizeDelta, camera.OrthographicSize) = (new Vector2(10, 20), 4);
        TweenWidth.Begin(rect, 1, 30);
        TweenHeight.Begin(rect, 1, 60);
        TweenAnchoredPosition.Begin(Thing, 1, new Vector3(2, 4, 6));
        TweenScale.Begin(Thing, 1, new Vector3(3));
        TweenRotation.Begin(Thing, 1, Vector3.Zero, new Vector3(0, 0, 540));
        TweenFOV.Begin(Thing, 1, 20);
        TweenOrthoSize.Begin(Thing, 1, 2);
        TweenFill.Begin(Thing, 1, 0);
        TweenColor.Begin(Thing, 1, Color.Red);
        Ticks(4);
        Assert.Equal((new Vector2(20, 40), new Vector3(1, 2, 0), new Vector3(2)), (rect.SizeDelta, Place, rect.LocalScale));
        Assert.Equal((270, 40, 3), (rect.LocalAngle, camera.FieldOfView, camera.OrthographicSize));
        Assert.Equal((0.5f, new Color(1, 0.5f, 0.5f)), (image.FillAmount, image.Color));
    }

    [Fact]
    public void PositionsOvershootButAlphaStopsAndPrefersAGroup()
    {
        var sprite = Spawn<SpriteRenderer>(parent: Thing.Transform);
        var canvasGroup = Thing.AddComponent<CanvasGroup>();
        Thing.AddComponent<ZunRendererGroup>();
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
        tweener.Sample(0.5f, false);
        tweener.Sample(0.5f, false);
        Assert.Equal(0.75f, bar.Value);
    }
}
