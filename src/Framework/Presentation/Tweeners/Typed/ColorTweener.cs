namespace VudIruv;

/// <summary>Tweens a colour.</summary>
public sealed class ColorTweener : TweenerCore<Color, Color, Color, ColorOption>;

/// <summary>Works out the values of a <see cref="ColorTweener"/>.</summary>
public sealed class ColorPlugin : ValuePlugin<Color, Color, ColorOption>
{
    protected override Color Evaluate(Color start, Color end, float factor, ColorOption option) =>
        ZunTweenMath.GetValueFromFactor(start, end, factor, option.alphaOnly);
}

/// <summary>Whether red, green and blue stay those of the start colour.</summary>
public record struct ColorOption : IPluginOption
{
    public bool alphaOnly;

    public void Reset() => this = default;
}
