using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A jointed, animated figure in a canvas, at its painted size, with its origin on the rectangle's pivot.</summary>
public sealed class SkeletonImage : Graphic, ISkeleton, IAnimated
{
    // The rectangle says nothing of where the figure is, so by default it should not catch the pointer.
    public SkeletonImage() => TakesHits = false;

    [Authored]
    public SkeletonAsset? Asset { get; set; }

    [Authored]
    public string InitialSkin { get; set; } = "";

    [Authored]
    public string InitialAnimation { get; set; } = "";

    [Authored]
    public bool Loop { get; set; } = true;

    [Authored]
    public float TimeScale { get; set; } = 1;

    float ISkeleton.UnitsPerPixel => 1;

    SkeletonRig ISkeleton.Rig { get; } = new();

    void IAnimated.Tick() => this.Advance(Time.Delta);

    protected override void WhenEnabled() => AnimationRunner.Add(this);

    internal override Rect? PaintBounds => null;

    protected internal override void Paint(SKCanvas surface, Color tint) => this.Pose?.Draw(surface, tint, Material);
}
