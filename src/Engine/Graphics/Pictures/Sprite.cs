namespace Offcuts.Engine;

/// <summary>
/// A part of a texture, with the point that it turns about and the borders that keep their size when it stretches.
/// </summary>
/// <param name="texture">The picture to cut from.</param>
/// <param name="rect">The part, in pixels from the texture's bottom left.</param>
/// <param name="pivot">As a fraction of the part, from its bottom left.</param>
public sealed class Sprite(Texture texture, Rect rect, Vector2 pivot) : Asset
{
    public const float PixelsPerUnit = 100;

    /// <summary>The whole texture, with its pivot in the middle.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f)) =>
        Name = texture.Name;

    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect;

    public Vector2 Pivot { get; } = pivot;

    /// <summary>In pixels.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The left, bottom, right and top borders, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Where the pivot lies on the page that this was painted on: pixels from the page's centre, y up.</summary>
    public Vector2 PaintedAt { get; init; }

    /// <summary>What the sprite covers, in world units from its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    protected internal override void Prepare() => Texture.Prepare();

    protected internal override void ReleaseUnused() => Raster.SweepAfterNextFrame();
}
