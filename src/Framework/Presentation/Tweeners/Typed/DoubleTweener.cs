namespace VudIruv;

/// <summary>Tweens a number in double precision.</summary>
public sealed class DoubleTweener : TweenerCore<double, double, double, NoOption>;

/// <summary>Works out the values of a <see cref="DoubleTweener"/>.</summary>
public sealed class DoublePlugin : ValuePlugin<double, double, NoOption>
{
    protected override double Evaluate(double start, double end, float factor, NoOption option) =>
        ZunTweenMath.GetValueFromFactor(start, end, factor);
}

/// <summary>For a tweener with nothing to choose.</summary>
public record struct NoOption : IPluginOption
{
    public readonly void Reset() { }
}
