namespace VudIruv;

/// <summary>Tweens a pair of colours.</summary>
public sealed class Color2Tweener : TweenerCore<Color2, Color2, Color2, ColorOption>;

/// <summary>Works out the values of a <see cref="Color2Tweener"/>.</summary>
public sealed class Color2Plugin : ValuePlugin<Color2, Color2, ColorOption>
{
    public Color GetValue(Color from, Color to, float factor, ColorOption option) =>
        ZunTweenMath.GetValueFromFactor(from, to, factor, option.alphaOnly);

    protected override Color2 Evaluate(Color2 start, Color2 end, float factor, ColorOption option) =>
        new(GetValue(start.ca, end.ca, factor, option), GetValue(start.cb, end.cb, factor, option));
}
