namespace Offcuts.Engine;

/// <summary>Gives a label a hard shadow, the effect distance away.</summary>
public sealed class Shadow : TextEffect
{
    internal override Vector2 Offset => EffectDistance;
}
