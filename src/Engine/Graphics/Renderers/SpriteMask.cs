using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A group whose members show only through a sprite's shape, or through a rectangle when it has no sprite.</summary>
public sealed class SpriteMask : SortingGroup
{
    private static readonly SKPaint Keep = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint Cut = new() { BlendMode = SKBlendMode.DstOut };

    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The rectangle, in world units round the object.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Shows the members outside the shape instead.</summary>
    [Authored]
    public bool Inverted { get; set; }

    internal override Appearance? Appearance => new(
        Sprite.IsAlive() ? Sprite : null,
        Sprite.IsAlive() ? Sprite.Texture.Raster.Settle() : 0,
        default,
        default,
        new Vector4(Alpha, Swell, Size.X, Size.Y),
        new Vector4(Inverted ? 1 : 0, 0, 0, 0));

    protected internal override void Draw(SKCanvas canvas)
    {
        var area = (Sprite?.Bounds ?? Rect.Around(Vector2.Zero, Size)).ToSkia();
        if (Sprite is null || !Inverted)
            canvas.ClipRect(area, Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        if (Sprite is null)
        {
            base.Draw(canvas);
            return;
        }

        // The draw pass closes both layers: the shape trims the members, and what is left joins the picture.
        canvas.SaveLayer();
        base.Draw(canvas);
        canvas.SaveLayer(Inverted ? Cut : Keep);
        canvas.DrawSprite(Sprite, Color.White);
    }
}
