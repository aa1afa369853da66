namespace Offcuts.Engine;

/// <summary>A second, plain-coloured drawing of the label on the same object, under it. It fades with the label.</summary>
public abstract class TextEffect : Component
{
    [Authored] public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>In the units of the font size, y up.</summary>
    [Authored] public Vector2 EffectDistance { get; set; } = new(1, -1);

    internal virtual Vector2 Offset => Vector2.Zero;

    internal virtual float Spread => 0;
}
