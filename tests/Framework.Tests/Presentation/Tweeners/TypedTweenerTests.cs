namespace VudIruv.Tests;

public class TypedTweenerTests : TweenerTest
{
    private const TweenClassType Kind = TweenClassType.customValue;

    private Vector3 _value;

    [Fact]
    public void OnePropertyHasOneTweenerUntilItIsKilled()
    {
        var (transform, authored) = (Thing.Transform, Slide());
        var scale = transform.TweenScale(1, 1, 2)!;
        var move = transform.TweenLocalMove(1, default, Vector3.One)!.SetDelay(5).OnComplete(() => Assert.Fail("Replaced."));
        Ticks(2);
        Assert.Same(move, transform.TweenLocalMove(0.25f, default, Vector3.UnitY));
        Ticks(4);
        Assert.Equal(Vector3.UnitY, Place);

        transform.TweenGoto(1.5f);
        Assert.Equal((new Vector3(2), true), (transform.LocalScale, scale.Enabled));

        transform.TweenKill();
        var next = transform.TweenLocalMove(1, default, Vector3.One)!;
        Ticks();
        Assert.Equal([authored, next], ZunTweenPro.GetTweeners(Thing));
    }

    [Fact]
    public void OptionsShapeTheValueAndOutliveReuse()
    {
        var vector = ZunTweenPro.To(Thing, 1, new Vector3(0, 5.5f, 5), new Vector3(5, 0, 0), Keep, Kind)!;
        vector.plugOptions = new VectorOption { axisConstraint = AxisConstraint.X, snapping = true };
        Assert.Equal(new Vector3(2, 5.5f, 5), At(vector, 0.5f));
        Assert.Equal(new Vector3(4, 0, 0), At(ZunTweenPro.To(Thing, 1, default, new Vector3(7), Keep, Kind)!, 0.5f));

        var flat = ZunTweenPro.To(Thing, 1, Vector2.Zero, Vector2.One, value => Keep(value.XYZ), Kind)!;
        flat.plugOptions.axisConstraint = AxisConstraint.Z;
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), At(flat, 0.5f));

        var rect = ZunTweenPro.To(Thing, 1, default, new Rect(0, 0, 5, 7), value => Keep(value.Size.XYZ), Kind)!;
        rect.plugOptions.snapping = true;
        Assert.Equal(new Vector3(2, 4, 0), At(rect, 0.5f));
    }

    [Fact]
    public void APunchSwingsThroughItsOffsetsAndEndsAtItsStart()
    {
        var punch = ZunTweenPro.Punch(Thing, 2, Vector3.UnitX, Keep, Kind, new Vector3(0, 2, 0), 4, 0.5f)!;
        Assert.Equal([2, -0.75f, 1, 0], punch.endValue.Select(offset => offset.Y));
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], punch.plugOptions.durations!);
        AssertNear(new Vector3(1, 1.45f, 0), At(punch, 0.3f));
        Assert.Equal(Vector3.UnitX, At(punch, 1));

        // Here the easing dips to about -0.36, which is before the first leg.
        Assert.InRange(At(punch.SetEasyType(EaseMethod.easeInElastic), 0.86f).Y, -3, -2);

        Assert.Equal(2, ZunTweenPro.Punch(Thing, 1, default, Keep, Kind, Vector3.One, 1)!.endValue.Length);
        Assert.Equal(0.1f, Thing.Transform.TweenPunchScale(-1, Vector3.One, Vector3.One)!.duration);
    }

    [Theory]
    [InlineData(true, new[] { 4f, 3, 2, 0 })]
    [InlineData(false, new[] { 4f, 4, 4, 0 })]
    public void AShakeJoltsToAndFro(bool fadeOut, float[] lengths)
    {
        var jolts = ZunTweenPro.Shake(Thing, 1, default, Keep, Kind, new Vector3(4, 9, 9), 4, 45, true, false, fadeOut)!.endValue;
        Assert.Equal(lengths, jolts.Select(jolt => MathF.Round(jolt.Length(), 3)));
        Assert.InRange(Angles.Between(jolts[0], jolts[1]), 134.9f, 180);

        jolts = ZunTweenPro.Shake(Thing, 1, default, Keep, Kind, new Vector3(0, 3, 0), fadeOut: fadeOut)!.endValue;
        Assert.All(jolts, jolt => Assert.True(jolt is { X: 0, Z: 0, Y: >= -3.001f and <= 3.001f }, $"{jolt}"));
        Assert.Contains(jolts, jolt => jolt.Y != 0);
    }

    private void Keep(Vector3 value) => _value = value;

    private Vector3 At(ZunTweener tweener, float factor)
    {
        tweener.Sample(factor, false);
        return _value;
    }
}
