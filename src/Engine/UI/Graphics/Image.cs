using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillDirection { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>Shows a sprite in a UI rectangle, or a plain colour when it has none.</summary>
public class Image : Graphic, ILayoutItem
{
    private static readonly SKPaint Plain = new();

    private SKPath? _wedge;
    private float _wedgeSweep;

    public Sprite? Sprite;

    /// <summary>Stretched, or sliced or tiled inside the sprite's border.</summary>
    public SpriteFill Mode;

    /// <summary>Canvas units for each pixel of a border or tile.</summary>
    public float BorderScale = 1;

    /// <summary>Fits a stretched sprite inside the rectangle without changing its shape.</summary>
    public bool KeepAspect;

    public FillDirection FillDirection;

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Sizes the rectangle to one unit for each pixel of the sprite.</summary>
    public void SizeToSprite()
    {
        if (Sprite is null)
            return;

        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    public float PreferredSize(Axis axis) => Sprite is not null && Mode == SpriteFill.Stretch ? Sprite.Size[(int)axis] : -1;

    internal override bool HasSmoothEdges =>
        FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise;

    internal override Appearance? Look(Color tint)
    {
        var rect = RectTransform.Rect;
        var isAlive = Sprite.IsAlive();
        return new Appearance(
            isAlive ? Sprite : null,
            isAlive ? Sprite!.Texture.Raster.Settle() : 0,
            tint,
            Material?.Color ?? Color.White,
            new Vector4(rect.X, rect.Y, rect.Width, rect.Height),
            Appearance.TreatmentOf(Material))
        {
            Cut = new Vector4((int)Mode + (KeepAspect ? 16 : 0), BorderScale, (int)FillDirection, FillAmount),
        };
    }

    protected internal override void Paint(SKCanvas surface, Color tint)
    {
        var rect = RectTransform.Rect;
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (KeepAspect && Sprite is not null && Mode == SpriteFill.Stretch)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(-RectTransform.Pivot * size, size);
        }

        if (FillAmount < 1)
            ClipToFill(surface, rect);
        if (Sprite is not null)
        {
            surface.DrawSprite(Sprite, rect, tint, Material, Mode, BorderScale);
            return;
        }

        Plain.Color = tint.ToSkia();
        Plain.IsAntialias = surface.TotalMatrix.SkewX != 0;
        surface.DrawRect(rect.X, rect.Y, rect.Width, rect.Height, Plain);
    }

    protected override void WhenDestroyed() => _wedge?.Dispose();

    private void ClipToFill(SKCanvas surface, Rect rect)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            var matrix = surface.TotalMatrix;
            surface.Translate(rect.Center.X, rect.Center.Y);
            surface.Scale(rect.Width, rect.Height);
            surface.ClipPath(Wedge(FillAmount * (FillDirection == FillDirection.Clockwise ? -360 : 360)), antialias: true);
            surface.SetMatrix(matrix);
            return;
        }

        var hidden = rect.Size * (1 - FillAmount);
        surface.ClipRect(new SKRect(
            rect.X + (FillDirection == FillDirection.FromRight ? hidden.X : 0),
            rect.Y + (FillDirection == FillDirection.FromTop ? hidden.Y : 0),
            rect.Right - (FillDirection == FillDirection.FromLeft ? hidden.X : 0),
            rect.Top - (FillDirection == FillDirection.FromBottom ? hidden.Y : 0)));
    }

    /// <summary>A slice of the unit circle that starts at twelve o'clock.</summary>
    private SKPath Wedge(float sweep)
    {
        if (_wedge is not null && _wedgeSweep == sweep)
            return _wedge;

        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), 90, sweep, forceMoveTo: false);
        builder.Close();
        _wedge?.Dispose();
        _wedgeSweep = sweep;
        return _wedge = builder.Detach();
    }
}
