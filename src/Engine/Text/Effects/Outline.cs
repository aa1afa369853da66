namespace Offcuts.Engine;

/// <summary>Rings a label's characters evenly, as thickly as the larger part of the effect distance.</summary>
public sealed class Outline : TextEffect
{
    internal override float Spread => Math.Max(Math.Abs(EffectDistance.X), Math.Abs(EffectDistance.Y));
}
