namespace Offcuts.Engine;

/// <summary>A control for a number in a range. Locked and without a handle, it is a progress bar.</summary>
public class Slider : TrackWidget
{
    /// <summary>The part that grows with the value inside its parent; it should be stretched over it.</summary>
    public RectTransform? Fill;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    public override float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.LerpClamped(Min, Max, value);
    }

    private protected override RectTransform Track => (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;

    private protected override float KeyStep => WholeNumbers ? 1 / MathF.Max(1, Max - Min) : base.KeyStep;

    private protected override float Constrain(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private protected override void ShowValue()
    {
        base.ShowValue();
        Span(Fill, 0, Fraction);
    }
}
