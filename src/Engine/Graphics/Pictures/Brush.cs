using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// The one paint that pictures are drawn with, and the colour filters that tint them, kept so that frames allocate nothing.
/// </summary>
internal static class Brush
{
    private const int MostFilters = 512;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<(uint Tint, bool IsGrey), SKColorFilter> Filters = [];

    public static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    /// <summary>The shared paint, set to multiply by the tint and to apply the material. It holds until the next call.</summary>
    public static SKPaint For(Color tint, Material? material, bool smoothEdges = false)
    {
        var color = (tint * (material?.Color ?? Color.White)).ToSkia();
        Paint.Color = SKColors.White.WithAlpha(color.Alpha);
        Paint.ColorFilter = FilterFor(color.WithAlpha(255), material?.IsGreyscale ?? false);
        Paint.BlendMode = (material?.Blend ?? Blend.Normal).ToSkia();
        Paint.IsAntialias = smoothEdges;
        Paint.Shader = null;
        return Paint;
    }

    private static SKColorFilter? FilterFor(SKColor tint, bool isGrey)
    {
        if (tint == SKColors.White && !isGrey)
            return null;
        if (Filters.TryGetValue(((uint)tint, isGrey), out var known))
            return known;

        if (Filters.Count == MostFilters)
        {
            foreach (var filter in Filters.Values)
                filter.Dispose();
            Filters.Clear();
        }

        var grey = new Vector3(tint.Red, tint.Green, tint.Blue) / 255 * Luminance;
        ReadOnlySpan<float> toGrey =
        [
            grey.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return Filters[((uint)tint, isGrey)] =
            isGrey ? SKColorFilter.CreateColorMatrix(toGrey) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
