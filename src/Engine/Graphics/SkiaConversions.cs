using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>The engine's values in the drawing library's terms.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>What the matrix does to the plane z = 0, seen along z.</summary>
    public static SKMatrix ToSkia(this in Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    public static SKBlendMode ToSkia(this Blend blend) => blend switch
    {
        Blend.Add => SKBlendMode.Plus,
        Blend.Multiply => SKBlendMode.Multiply,
        Blend.Screen => SKBlendMode.Screen,
        _ => SKBlendMode.SrcOver,
    };

    /// <summary>The colour that a flat shape or a glyph has under a material, or under none.</summary>
    public static Color Shade(this Material? material, Color color)
    {
        color *= material?.Color ?? Color.White;
        var grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Brush.Luminance);
        return material is { IsGreyscale: true } ? new Color(grey, grey, grey, color.A) : color;
    }
}
