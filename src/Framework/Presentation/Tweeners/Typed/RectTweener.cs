namespace VudIruv;

/// <summary>Tweens a rectangle.</summary>
public sealed class RectTweener : TweenerCore<Rect, Rect, Rect, RectOption>;

/// <summary>Works out the values of a <see cref="RectTweener"/>.</summary>
public sealed class RectPlugin : ValuePlugin<Rect, Rect, RectOption>
{
    public float GetValue(float from, float to, float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);

    protected override Rect Evaluate(Rect start, Rect end, float factor, RectOption option)
    {
        return new Rect(Mix(start.X, end.X), Mix(start.Y, end.Y), Mix(start.Width, end.Width), Mix(start.Height, end.Height));

        float Mix(float a, float b) => option.snapping ? MathF.Round(GetValue(a, b, factor)) : GetValue(a, b, factor);
    }
}

/// <summary>Whether to round to whole numbers.</summary>
public record struct RectOption : IPluginOption
{
    public bool snapping;

    public void Reset() => this = default;
}
