using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>What a light does to the things sorted under it.</summary>
public enum LightKind
{
    /// <summary>Brightens round the object: a soft disc, or the shape of a sprite.</summary>
    Glow,

    /// <summary>Multiplies the whole view by its colour and intensity: white at 1 changes nothing, and 0 is darkness.</summary>
    Ambient,
}

/// <summary>A light. It takes its turn like a sprite, and falls on whatever was drawn before it.</summary>
public sealed class Light2D : Drawable
{
    private static readonly SKShader Halo = Falloff(SKColors.White, inside: true);
    private static readonly SKPaint Shadow = new() { Shader = Falloff(SKColors.Black, inside: false) };
    private static readonly Material Brightening = new() { Blend = Blend.Screen };

    [Authored]
    public LightKind Kind { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1; a glow goes on growing up to 4.</summary>
    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>How far a glow reaches, in world units.</summary>
    [Authored]
    public float Radius { get; set; } = 2;

    /// <summary>A shape, such as a beam, for the glow to have instead of a disc.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>How dark it is beyond the reach of a disc, from 0 to 1.</summary>
    [Authored]
    public float ShadowStrength { get; set; }

    internal override Appearance? Appearance => new(
        Sprite.IsAlive() ? Sprite : null,
        Sprite.IsAlive() ? Sprite.Texture.Raster.Settle() : 0,
        Color,
        default,
        new Vector4((int)Kind, Intensity, Radius, ShadowStrength),
        default);

    internal override Rect? LocalExtent => Kind == LightKind.Ambient ? null
        : Sprite.IsAlive() ? Sprite.Bounds
        : ShadowStrength > 0 ? null
        : Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Kind == LightKind.Ambient)
        {
            canvas.DrawColor(((Color * Intensity) with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
            return;
        }

        if (Sprite is null)
            canvas.Scale(Radius);
        if (Sprite is null && ShadowStrength > 0)
        {
            Shadow.Color = (Color.Black with { A = ShadowStrength }).ToSkia();
            canvas.DrawPaint(Shadow);
        }

        for (var left = Math.Min(Intensity, 4); left > 0; left--)
            DrawGlow(canvas, Color with { A = Color.A * Math.Min(left, 1) });
    }

    private static SKShader Falloff(SKColor color, bool inside)
    {
        const int Stops = 12;
        var colors = new SKColor[Stops + 1];
        for (var i = 0; i <= Stops; i++)
        {
            var distance = (float)i / Stops;
            var light = (1 - distance * distance) * (1 - distance * distance);
            colors[i] = color.WithAlpha((byte)(255 * (inside ? light : 1 - light)));
        }

        return SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, SKShaderTileMode.Clamp);
    }

    private void DrawGlow(SKCanvas canvas, Color color)
    {
        if (Sprite is not null)
        {
            canvas.DrawSprite(Sprite, color, Brightening);
            return;
        }

        var paint = Brush.For(color, Brightening);
        paint.Shader = Halo;
        canvas.DrawRect(-1, -1, 2, 2, paint);
    }
}
