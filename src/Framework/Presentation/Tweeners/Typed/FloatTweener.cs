namespace VudIruv;

/// <summary>Tweens a number.</summary>
public sealed class FloatTweener : TweenerCore<float, float, float, FloatOption>;

/// <summary>Works out the values of a <see cref="FloatTweener"/>.</summary>
public sealed class FloatPlugin : ValuePlugin<float, float, FloatOption>
{
    protected override float Evaluate(float start, float end, float factor, FloatOption option) =>
        ZunTweenMath.GetValueFromFactor(start, end, factor);
}

/// <summary>A number has nothing to choose.</summary>
public record struct FloatOption : IPluginOption
{
    public readonly void Reset() { }
}
