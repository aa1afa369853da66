/*
 * Checks the tweeners that ZunTweenPro and the transform shortcuts make: which component a call
 * makes or reuses, and what value it yields at a given factor. To check a value, a test passes
 * Keep or Seen as the setter, samples the tweener without running a frame and compares what the
 * setter stored. Other tests read the generated offsets directly, or run frames with Ticks to see
 * reuse, killing and sequences play out. Stored values and tweeners on Thing carry over from call
 * to call within a test.
 */
namespace VudIruv.Tests;

public class TypedTweenerTests : TweenerTest
{
    /// <summary>
    /// Calls on one object with this kind can get the same tweener again, which the reuse checks
    /// rely on.
    /// </summary>
    private const TweenClassType Kind = TweenClassType.customValue;

    private Vector3 _value;
    /// <summary>
    /// Boxed, so that one field can hold whichever type of value a row's tweener sets.
    /// </summary>
    private object? _seen;

    [Fact]
    public void OnePropertyHasOneTweenerUntilItIsKilled()
    {
        // Slide adds its component directly and not through a shortcut, and it has to survive the
        // TweenKill below.
        var (transform, authored) = (Thing.Transform, Slide());
        var scale = transform.TweenScale(1, 1, 2)!;
        var move = transform.TweenLocalMove(1, default, Vector3.One)!.SetDelay(5).OnComplete(() => Assert.Fail("Replaced."));
        Ticks(2);
        // The same property gives back the same component with new settings. Its 0.25 seconds pass
        // within the next four ticks, which shows that the delay of 5 is gone and the failing
        // callback no longer runs.
        Assert.Same(move, transform.TweenLocalMove(0.25f, default, Vector3.UnitY));
        Ticks(4);
        Assert.Equal(Vector3.UnitY, Place);

        // 1.5 lies past the scale's one second, so the scale is held at its end value of 2, yet
        // its tweener stays enabled.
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
        // Half of 0 to 5 is 2.5, which snaps to 2. Y keeps its start of 5.5, so snapping leaves an
        // axis outside the constraint alone.
        var vector = ZunTweenPro.To(Thing, 1, new Vector3(0, 5.5f, 5), new Vector3(5, 0, 0), Keep, Kind)!;
        vector.plugOptions = new VectorOption { axisConstraint = AxisConstraint.X, snapping = true };
        Assert.Equal(new Vector3(2, 5.5f, 5), At(vector, 0.5f));
        // The same object and kind bring back the earlier options: 3.5 snaps to 4, and Y and Z
        // stay at the new start. With 2.5 going to 2, this pins halves to the even number.
        Assert.Equal(new Vector3(4, 0, 0), At(ZunTweenPro.To(Thing, 1, default, new Vector3(7), Keep, Kind)!, 0.5f));

        var flat = ZunTweenPro.To(Thing, 1, Vector2.Zero, Vector2.One, value => Keep(value.XYZ), Kind)!;
        // A Vector2 has no Z, and here the constraint acts like none: both axes move.
        flat.plugOptions.axisConstraint = AxisConstraint.Z;
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), At(flat, 0.5f));

        var rect = ZunTweenPro.To(Thing, 1, default, new Rect(0, 0, 5, 7), value => Keep(value.Size.XYZ), Kind)!;
        rect.plugOptions.snapping = true;
        Assert.Equal(new Vector3(2, 4, 0), At(rect, 0.5f));
    }

    [Fact]
    public void APunchSwingsThroughItsOffsetsAndEndsAtItsStart()
    {
        // The swings weaken by a quarter of the strength each, 2, 1.5, 1, and the last is 0 to
        // land on the start. The second goes backwards and is scaled by the elasticity: -1.5 * 0.5
        // = -0.75.
        var punch = ZunTweenPro.Punch(Thing, 2, Vector3.UnitX, Keep, Kind, new Vector3(0, 2, 0), 4, 0.5f)!;
        Assert.Equal([2, -0.75f, 1, 0], punch.endValue.Select(offset => offset.Y));
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], punch.plugOptions.durations!);
        // Sampling gives each leg an equal share of the run, whatever the durations above say: 0.3
        // is a fifth into the second quarter, so Y is 2 + 0.2 * (-0.75 - 2) = 1.45.
        AssertNear(new Vector3(1, 1.45f, 0), At(punch, 0.3f));
        Assert.Equal(Vector3.UnitX, At(punch, 1));

        // Here the easing dips to about -0.36, which is before the first leg.
        Assert.InRange(At(punch.SetEasyType(EaseMethod.easeInElastic), 0.86f).Y, -3, -2);

        // Even a single vibration needs two offsets, out and home. A negative duration is raised
        // to 0.1.
        Assert.Equal(2, ZunTweenPro.Punch(Thing, 1, default, Keep, Kind, Vector3.One, 1)!.endValue.Length);
        Assert.Equal(0.1f, Thing.Transform.TweenPunchScale(-1, Vector3.One, Vector3.One)!.duration);
    }

    /// <summary>
    /// The lengths follow the strength's X of 4, not the 9s. With fading, the jolts shrink by a
    /// quarter of it each while the legs grow longer; without it both stay level. Either way the
    /// last offset is zero, which brings the value home.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 4f, 3, 2, 0 }, new[] { 0.1f, 0.2f, 0.3f, 0.4f })]
    [InlineData(false, new[] { 4f, 4, 4, 0 }, new[] { 0.25f, 0.25f, 0.25f, 0.25f })]
    public void AShakeJoltsToAndFro(bool fadeOut, float[] lengths, float[] durations)
    {
        var shake = ZunTweenPro.Shake(Thing, 1, default, Keep, Kind, new Vector3(4, 9, 9), 4, 45, true, false, fadeOut)!;
        var jolts = shake.endValue;
        Assert.Equal(lengths, jolts.Select(jolt => MathF.Round(jolt.Length(), 3)));
        Assert.Equal(durations, shake.plugOptions.durations!.Select(leg => MathF.Round(leg, 5)));
        // A jolt turns back by 180 degrees give or take the 45 passed above, so neighbours lie at
        // least 135 apart, less a little for rounding.
        Assert.InRange(Angles.Between(jolts[0], jolts[1]), 134.9f, 180);

        // Each axis is held to its strength, and the strength shrinks with the magnitude, so later jolts are held tighter.
        jolts = ZunTweenPro.Shake(Thing, 1, default, Keep, Kind, new Vector3(0, 3, 4), fadeOut: fadeOut)!.endValue;
        // With fading the limit drops by a tenth per jolt, so at index 5 it is (0, 1.5, 2), plus a
        // little for rounding.
        Assert.All(jolts.Index(), each =>
        {
            var limit = new Vector3(0, 3, 4) * (fadeOut ? 1 - each.Index / 10f : 1) + new Vector3(0.001f);
            Assert.True(Vector3.Abs(each.Item) is var size && size.X == 0 && size.Y <= limit.Y && size.Z <= limit.Z, $"{each}");
        });
        // Jolts of zero would pass every limit above, so at least one has to move.
        Assert.Contains(jolts, jolt => jolt.Y != 0);
    }

    /// <summary>
    /// Elasticity is held between 0 and 1: 2 acts like 1 and swings back the full 1.5, while -1
    /// acts like 0 and only returns to the start.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, -1.5f, 1, 0 })]
    [InlineData(2, new[] { 2, -1.5f, 1, 0 })]
    [InlineData(0, new[] { 2, 0f, 1, 0 })]
    [InlineData(-1, new[] { 2, 0f, 1, 0 })]
    public void APunchSwingsBackByItsElasticityFromNoneToAll(float elasticity, float[] swings)
    {
        var punch = ZunTweenPro.Punch(Thing, 1, default, Keep, Kind, new Vector3(0, 2, 0), 4, elasticity)!;
        Assert.Equal(swings, punch.endValue.Select(offset => offset.Y));
        Assert.All(punch.endValue, offset => Assert.Equal((0, 0), (offset.X, offset.Z)));
    }

    // Offsets from (10, 0, 0): out along x, up and out of the plane, back above the start, and home.
    [Theory]
    [InlineData(0.1f, AxisConstraint.None, false, 11.6f, 0, 0)]
    [InlineData(0.3f, AxisConstraint.None, false, 14, 0.8f, 0.4f)]
    [InlineData(0.3f, AxisConstraint.Y, false, 14, 0.8f, 0)]
    [InlineData(0.3f, AxisConstraint.W, false, 14, 0.8f, 0.4f)]
    [InlineData(0.3f, AxisConstraint.None, true, 14, 1, 0)]
    [InlineData(0.6f, AxisConstraint.None, false, 12.4f, 4, 1.2f)]
    [InlineData(1, AxisConstraint.None, false, 10, 0, 0)]
    [InlineData(1.2f, AxisConstraint.None, false, 10, 0, 0)]
    [InlineData(-0.1f, AxisConstraint.None, false, 8.4f, 0, 0)]
    [InlineData(-0.37f, AxisConstraint.None, false, 4.08f, 0, 0)]
    public void WaypointsShareTheRunEvenly(float factor, AxisConstraint axis, bool snapping, float x, float y, float z)
    {
        // Four offsets make four legs of 0.25. At 0.6 the third leg is 0.4 done, so X is 10 + 4 -
        // 0.4 * 4 = 12.4. A constraint to Y holds the other axes where the current leg began,
        // which is why X is 14 there and not 10.
        Vector3[] offsets = [new(4, 0, 0), new(4, 4, 2), new(0, 4, 0), default];
        var tweener = ZunTweenPro.To(Thing, 1, new Vector3(10, 0, 0), offsets, Keep, Kind)!;
        tweener.plugOptions = new Vector3ArrayOption { axisConstraint = axis, snapping = snapping };
        // The plugin gets the factor directly, with no easing in between. Below 0 the first leg is
        // extended backwards, so -0.1 gives 10 - 0.4 * 4 = 8.4; above 1 the last offset is held.
        tweener.tweenPlugin!.EvaluateAndApply(tweener, factor);
        AssertNear(new Vector3(x, y, z), _value);
    }

    /// <summary>
    /// In the Bezier row the default second handle sits at the end point, so X is (10 + 3 * 10 + 3
    /// * 13 + 13) / 8 = 11.5 and Y is 3 * 3 / 8 = 1.125.
    /// </summary>
    [Fact]
    public void EveryKindOfValueHasItsPlugin()
    {
        // With slerp, a quarter of this turn is exactly 22.5 degrees, or pi / 8. Without it the
        // components are blended linearly and then normalised, which gives a slightly different
        // angle.
        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var red = new Color(1, 0, 0, 0);
        var (white, half) = (Color.White, new Color(0.5f, 0.5f, 0.5f, 0.5f));
        (Func<SceneObject, ZunTweener?> Make, float Factor, object Expected)[] rows =
        [
            (go => ZunTweenPro.To(go, 1, 0f, 4f, Seen, Kind), 0.5f, 2f),
            (go => ZunTweenPro.To(go, 1, 0, 5, Seen, Kind), 0.5f, 2),
            (go => ZunTweenPro.To(go, 1, 0d, 1d, Seen, Kind), 0.5f, 0.5),
            (go => ZunTweenPro.To(go, 1, Vector4.Zero, new Vector4(2, 4, 6, 8), Seen, Kind), 0.5f, new Vector4(1, 2, 3, 4)),
            (go => Set(
                ZunTweenPro.To(go, 1, Vector4.Zero, new Vector4(2, 4, 6, 8), Seen, Kind)!,
                tweener => tweener.plugOptions.axisConstraint = AxisConstraint.W), 0.5f, new Vector4(0, 0, 0, 4)),
            (go => ZunTweenPro.To(go, 1, red, new Color(0, 1, 1, 1), Seen, Kind), 0.5f, half),
            (go => Set(
                ZunTweenPro.To(go, 1, red, new Color(0, 1, 1, 1), Seen, Kind)!,
                tweener => tweener.plugOptions.alphaOnly = true), 0.5f, red with { A = 0.5f }),
            (go => ZunTweenPro.To(go, 1, red, 1f, Seen, Kind), 0.5f, red with { A = 0.5f }),
            (go => ZunTweenPro.To(go, 1, new Color2(red, white), new Color2(white, red), Seen, Kind), 0.5f,
                new Color2(new(1, 0.5f, 0.5f, 0.5f), new(1, 0.5f, 0.5f, 0.5f))),
            (go => Set(
                ZunTweenPro.To(go, 1, new Color2(red, white), new Color2(white, red), Seen, Kind)!,
                tweener => tweener.plugOptions.alphaOnly = true), 0.5f, new Color2(red with { A = 0.5f }, half with { R = 1, G = 1, B = 1 })),
            (go => ZunTweenPro.To(go, 1, default, new Rect(2, 4, 6, 8), Seen, Kind), 0.5f, new Rect(1, 2, 3, 4)),
            (go => Set(
                ZunTweenPro.To(go, 1, Quaternion.Identity, quarterTurn, Seen, Kind)!,
                tweener => tweener.plugOptions.quaternionSlerp = true), 0.25f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 8)),
            (go => ZunTweenPro.To(go, 1, Quaternion.Identity, quarterTurn, Seen, Kind), 0.25f,
                Quaternion.Normalize(new(0, 0, 0.25f * quarterTurn.Z, 0.75f + 0.25f * quarterTurn.W))),

            // The first handle is an offset from the start, so the curve rises as it sets off.
            (go => ZunTweenPro.BezierTo(go, 1, new(10, 0, 0), new(0, 3, 0), default, new(13, 0, 0), Seen, Kind), 0.5f,
                new Vector3(11.5f, 1.125f, 0)),
        ];

        foreach (var (make, factor, expected) in rows)
        {
            // A new object per row keeps a row from picking up an earlier row's tweener, as they
            // share one kind.
            var tweener = make(new SceneObject("Row"))!;
            Assert.Equal(int.MinValue, tweener.tweenGroup);
            tweener.Sample(factor, false);
            Assert.True(
                Numbers(expected).Zip(Numbers(_seen!)).All(pair => MathF.Abs(pair.First - pair.Second) < 1e-5f),
                $"{tweener.GetType().Name}: expected {expected}, got {_seen}.");
        }

        // No waypoints at all hold the value at its start; no setter takes nothing.
        ZunTweenPro.To(Thing, 0.25f, Vector3.One, [], Keep, Kind);
        ZunTweenPro.To(Thing, 0.25f, 0f, 1f, null, Kind);
        Ticks(3);
        Assert.Equal(Vector3.One, _value);
    }

    [Fact]
    public void ASequencedTweenerIsNeverTakenOverAndItsSequenceStillEnds()
    {
        // Whether the member is found first or found by its kind, the new tween gets a component of its own.
        foreach (var kinds in new TweenClassType[][] { [Kind, TweenClassType.scale], [TweenClassType.scale, Kind] })
        {
            var go = new SceneObject("Pair");
            var made = kinds.Select(kind => Move(go, kind == Kind ? 0.25f : 1, kind)).ToArray();
            var member = made[Array.IndexOf(kinds, Kind)];
            var (sequence, ends) = (new TweenSequence(), 0);
            // Belonging to a sequence is what bars reuse: without this, the next Move of the same
            // kind would be expected to return the member itself.
            sequence.Append(member);
            sequence.AddOnFinished(() => ends++);

            var next = Move(go, 1, Kind);
            Assert.Equal(3, go.GetComponents<Vector3Tweener>().Length);
            Assert.DoesNotContain(next, made);

            sequence.Play();
            // Four ticks are 0.5 seconds, enough for the member's 0.25 but not for the new tween's
            // 1, so the end comes from the member.
            Ticks(4);
            Assert.Equal(1, ends);
        }
    }

    [Fact]
    public void NothingIsMadeOnAnObjectThatIsGone()
    {
        Thing.DestroyNow();
        Assert.All(
            new ZunTweener?[]
            {
                ZunTweenPro.To(Thing, 1, 0f, 1f, null, Kind),
                ZunTweenPro.BezierTo(Thing, 1, default, default, default, Vector3.One, Keep, Kind),
                ZunTweenPro.Punch(Thing, 1, default, Keep, Kind, Vector3.One),
                ZunTweenPro.Shake(Thing, 1, default, Keep, Kind, Vector3.One),
            },
            Assert.Null);
        // Three messages stand for four calls, as a punch and a shake both need a
        // Vector3ArrayTweener.
        ExpectError("Unable to add FloatTweener to");
        ExpectError("Unable to add BezierTweener to");
        ExpectError("Unable to add Vector3ArrayTweener to");
    }

    /// <summary>
    /// Flattens a value into floats in a fixed order, so that one tolerance serves all the rows. A
    /// type without an arm here throws, so a row with a new type needs one.
    /// </summary>
    private static IEnumerable<float> Numbers(object value) => value switch
    {
        float number => [number],
        int number => [number],
        double number => [(float)number],
        Vector3 vector => [vector.X, vector.Y, vector.Z],
        Vector4 vector => [vector.X, vector.Y, vector.Z, vector.W],
        Color colour => [colour.R, colour.G, colour.B, colour.A],
        Color2 pair => [.. Numbers(pair.ca), .. Numbers(pair.cb)],
        Rect rect => [rect.X, rect.Y, rect.Width, rect.Height],
        Quaternion rotation => [rotation.X, rotation.Y, rotation.Z, rotation.W],
        _ => throw new ArgumentException($"No numbers in {value}."),
    };

    private Vector3Tweener Move(SceneObject go, float duration, TweenClassType kind) =>
        ZunTweenPro.To(go, duration, default, Vector3.One, Keep, kind)!;

    /// <summary>
    /// Lets a row change options within a single expression and still return the tweener under its
    /// own type.
    /// </summary>
    private static T Set<T>(T tweener, Action<T> change)
    {
        change(tweener);
        return tweener;
    }

    private void Keep(Vector3 value) => _value = value;

    private void Seen<T>(T value) => _seen = value;

    /// <summary>
    /// Works only for tweeners whose setter ends in Keep; with another setter it would return what
    /// an earlier call left in _value.
    /// </summary>
    private Vector3 At(ZunTweener tweener, float factor)
    {
        tweener.Sample(factor, false);
        return _value;
    }
}
