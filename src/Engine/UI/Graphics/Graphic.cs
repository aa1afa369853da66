using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>What a canvas draws in an object's rectangle, and the pointer can hit. An object has at most one.</summary>
public abstract class Graphic : Component
{
    [Authored]
    public virtual Color Color { get; set; } = Color.White;

    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>How far outside its rectangle a small graphic is still hit.</summary>
    [Authored]
    public float HitMargin { get; set; }

    [Authored]
    public Material? Material { get; set; }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public Canvas? Canvas => Canvas.Of(Transform);

    /// <summary>A widget's answer to the pointer, kept apart from <see cref="Color"/> so that the two never fight.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>
    /// All that decides what it paints beside its place, given the tint it is painted with; null for what may change without
    /// telling, such as text that plays.
    /// </summary>
    internal virtual Appearance? Look(Color tint) => null;

    /// <summary>
    /// Whether, painted upright, its edges are smoothed, and so come out a shade different when a clip cuts through them.
    /// </summary>
    internal virtual bool HasSmoothEdges => true;

    /// <summary>A rectangle, in its own units, that holds all it paints; null when it may touch the whole view.</summary>
    internal virtual Rect? PaintBounds => RectTransform.Rect;

    /// <summary>Draws in the object's local units, y up. The tint is the colour with every fade applied.</summary>
    protected internal abstract void Paint(SKCanvas surface, Color tint);
}
