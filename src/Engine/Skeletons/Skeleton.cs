/*
 * Shows one skeleton in the world: each tick moves its tracks on, and drawing paints the pose they
 * have left, scaled from pixels to world units. Pose and tracks live in the rig and are built when
 * either is first asked for, so a later change of asset or skin waits for a build that overwrites.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A jointed, animated figure in the world. Disabling it stops its clock, but it still draws.</summary>
public sealed class Skeleton : Renderer, ISkeleton, IAnimated
{
    private const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;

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

    [Authored]
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>
    /// Asking for the bounds builds the pose if need be; without an asset they are empty.
    /// </summary>
    public override Rect LocalBounds => this.Pose?.Extent.Transformed(Matrix4x4.CreateScale(UnitsPerPixel)) ?? default;

    internal override bool DrawsWhenDisabled => true;

    float ISkeleton.UnitsPerPixel => UnitsPerPixel;

    SkeletonRig ISkeleton.Rig { get; } = new();

    void IAnimated.Tick() => this.Advance(Time.Delta);

    protected override void WhenEnabled() => AnimationRunner.Add(this);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Scale(UnitsPerPixel);
        this.Pose?.Draw(canvas, Color, SharedMaterial);
    }
}
