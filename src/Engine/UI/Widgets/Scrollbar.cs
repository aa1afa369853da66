namespace Offcuts.Engine;

/// <summary>A value from 0 to 1 with a handle whose length shows how much is in view. The handle should be stretched.</summary>
public class Scrollbar : TrackWidget
{
    /// <summary>The share of the track that the handle covers.</summary>
    [Authored]
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsActiveAndEnabled)
                ShowValue();
        }
    } = 0.2f;

    public override float Fraction { get => Value; set => Value = value; }

    private protected override float HandleSpan => Size;

    private protected override float Constrain(float value) => Maths.Clamp01(value);
}
