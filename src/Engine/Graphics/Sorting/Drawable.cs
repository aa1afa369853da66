using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Anything that takes a turn in the sorted draw pass. <see cref="DrawOrder"/> says whose turn comes first.</summary>
public abstract class Drawable : Component
{
    /// <summary>One of <see cref="SortingLayers.Names"/>.</summary>
    [Authored]
    public string SortingLayer
    {
        get => SortingLayers.NameOf(SortingLayerId);
        set => SortingLayerId = SortingLayers.IdOf(value);
    }

    public int SortingLayerId { get; set; }

    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Drawn after every camera and by none of them, in a world that is measured in screen pixels.</summary>
    protected internal virtual bool IsOverlay => false;

    internal virtual bool DrawsWhenDisabled => false;

    /// <summary>What decides its pixels beside its place; null for what may change without telling, as a pose does.</summary>
    internal virtual Appearance? Appearance => null;

    /// <summary>A rectangle, in its own units, that holds all it draws; null when it may touch the whole view.</summary>
    internal virtual Rect? LocalExtent => null;

    protected internal virtual bool IsSeenBy(Camera camera) => camera.Sees(SceneObject);

    /// <summary>Draws in the object's local units, y up. Whatever is done to the canvas is undone afterwards.</summary>
    protected internal abstract void Draw(SKCanvas canvas);
}
