using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A part of an SVG page, ready to become pixels on any thread. Page pixels, y down, as in the file.</summary>
internal sealed record SvgLayer(string Id, SKPicture[] Pictures, SKRect Bounds, SKPoint Pivot, Vector4 Slice)
{
    private const int BandHeight = 270;

    public SKImage Rasterise(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var memory = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, memory.Data);
        Parallel.For(0, (height + BandHeight - 1) / BandHeight, band =>
        {
            var top = band * BandHeight;
            var size = info.WithSize(width, Math.Min(BandHeight, height - top));
            using var surface = SKSurface.Create(size, pixels.GetPixels(0, top), pixels.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(width / Bounds.Width, height / Bounds.Height);
            canvas.Translate(-Bounds.Left, -Bounds.Top);
            foreach (var picture in Pictures)
            {
                canvas.DrawPicture(picture);
            }
        });

        // A backdrop known to be opaque is drawn without blending, which software rendering repays well.
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, memory);
    }
}
