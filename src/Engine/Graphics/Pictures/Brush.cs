using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// The one paint that pictures are drawn with, and the colour filters that tint them, kept so that frames allocate nothing.
/// </summary>
internal static class Brush
{
    private const int MostFilters = 512;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<(uint Tint, byte Greyness), SKColorFilter> Filters = [];

    public static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    /// <summary>The shared paint, set to multiply by the tint and to apply the material. It holds until the next call.</summary>
    public static SKPaint For(Color tint, Material? material, bool smoothEdges = false)
    {
        var color = (tint * (material?.Color ?? Color.White)).ToSkia();
        Paint.Color = SKColors.White.WithAlpha(color.Alpha);
        var greyness = material is { IsGreyscale: true } ? 1 : Maths.Clamp01(material?.Greyness ?? 0);
        Paint.ColorFilter = FilterFor(color.WithAlpha(255), (byte)(greyness * 255));
        Paint.BlendMode = (material?.Blend ?? Blend.Normal).ToSkia();
        Paint.IsAntialias = smoothEdges;
        Paint.Shader = null;
        return Paint;
    }

    private static SKColorFilter? FilterFor(SKColor tint, byte greyness)
    {
        if (tint == SKColors.White && greyness == 0)
            return null;
        if (Filters.TryGetValue(((uint)tint, greyness), out var known))
            return known;

        if (Filters.Count == MostFilters)
        {
            foreach (var filter in Filters.Values)
                filter.Dispose();
            Filters.Clear();
        }

        var channels = new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        var grey = channels * Luminance * (greyness / 255f);
        var kept = channels * (1 - greyness / 255f);
        ReadOnlySpan<float> toGrey =
        [
            grey.X + kept.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + kept.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + kept.Z, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return Filters[((uint)tint, greyness)] =
            greyness > 0 ? SKColorFilter.CreateColorMatrix(toGrey) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
