namespace VudIruv;

/// <summary>Tweens a point along a cubic curve.</summary>
public sealed class BezierTweener : TweenerCore<Vector3, Vector3, Vector3, BezierOption>;

/// <summary>Works out the values of a <see cref="BezierTweener"/>.</summary>
public sealed class BezierPlugin : ValuePlugin<Vector3, Vector3, BezierOption>
{
    protected override Vector3 Evaluate(Vector3 start, Vector3 end, float factor, BezierOption option) =>
        ZunTweenMath.GetFromBezierFactor(start, option.middle1, option.middle2, end, factor);
}

/// <summary>The handles of the curve, as offsets from its start and from its end.</summary>
public record struct BezierOption : IPluginOption
{
    public Vector3 middle1;
    public Vector3 middle2;

    public void Reset() => this = default;
}
