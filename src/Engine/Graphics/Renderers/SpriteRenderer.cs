/*
 * Lays a sprite's rectangle out so that its pivot falls on the object's origin, and mirrors it
 * about that point when flipped.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prepare();
        }
    }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public SpriteFill Fill { get; set; }

    /// <summary>In world units. Until it is set it is the sprite's own, and follows a change of sprite.</summary>
    public Vector2 Size
    {
        get => FixedSize ?? Sprite?.Bounds.Size ?? default;
        set => FixedSize = value;
    }

    [Authored]
    public Vector2? FixedSize { get; set; }

    /// <summary>
    /// With the pivot at the left edge and a width of 2, x runs from 0 to 2, and FlipX turns that
    /// into 0 to -2.
    /// </summary>
    public override Rect LocalBounds => Rect.Between(Area.Min * Mirror, Area.Max * Mirror);

    private Rect Area => Sprite is null ? default : new Rect(-Sprite.Pivot * Size, Size);

    private Vector2 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// The last number of the shape tells the four flips apart: 3 for none, 1 for X, -1 for Y and
    /// -3 for both.
    /// </summary>
    internal override Appearance? Appearance => new(
        Sprite.IsAlive() ? Sprite : null,
        Sprite.IsAlive() ? Sprite.Texture.Raster.Settle() : 0,
        Color,
        SharedMaterial?.Color ?? Color.White,
        new Vector4(Size, (int)Fill, Mirror.X + 2 * Mirror.Y),
        Engine.Appearance.TreatmentOf(SharedMaterial));

    protected internal override void Draw(SKCanvas canvas)
    {
        if (!Sprite.IsAlive())
            return;

        // Area leaves the flips out, so the canvas has to take them on before the sprite is drawn.
        if (FlipX || FlipY)
            canvas.Scale(Mirror.X, Mirror.Y);
        canvas.DrawSprite(Sprite, Area, Color, SharedMaterial, Fill, 1 / Sprite.PixelsPerUnit);
    }
}
