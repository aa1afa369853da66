namespace VudIruv;

/// <summary>Tweens a whole number.</summary>
public sealed class IntTweener : TweenerCore<int, int, int, IntOption>;

/// <summary>Works out the values of a <see cref="IntTweener"/>.</summary>
public sealed class IntPlugin : ValuePlugin<int, int, IntOption>
{
    protected override int Evaluate(int start, int end, float factor, IntOption option) =>
        ZunTweenMath.GetValueFromFactor(start, end, factor);
}

/// <summary>A whole number has nothing to choose.</summary>
public record struct IntOption : IPluginOption
{
    public readonly void Reset() { }
}
