using SkiaSharp;
using Svg.Skia;

namespace Offcuts.Engine.Tests.Graphics;

/// <summary>Layers that only fade are bounded to what they hold, and must give the very same pixels as layers without a box.</summary>
public class SvgRecordingTests
{
    // Straight strokes, which the model gives a layer without a box when faded: one across the line between two bands, one
    // inside a faded group, one in a faded gradient's stead; and a mask, a blur, a moved and squeezed group and two rotated
    // ones, the second across the line between two bands, each with such strokes in it.
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="640" height="600" viewBox="0 0 640 600" stroke-linecap="round">
          <defs>
            <linearGradient id="wood" x2="1"><stop stop-color="#a65"/><stop offset="1" stop-color="#532"/></linearGradient>
            <mask id="hole"><circle cx="420" cy="140" r="70" fill="#fff"/><circle cx="420" cy="140" r="30" fill="#000"/></mask>
            <filter id="soft"><feGaussianBlur stdDeviation="6"/></filter>
          </defs>
          <rect width="640" height="600" fill="#27222e"/>
          <path d="M20.3 270.4h200M30 250v40.2" stroke="#e0a631" stroke-width="7.3" opacity=".6"/>
          <g opacity=".5"><circle cx="120" cy="268" r="30.4" fill="#f4a98a"/><path d="M90 40.6h90" stroke="#fff" opacity=".7"/></g>
          <path d="M300 360.5h250" stroke="url(#wood)" stroke-width="60" stroke-linecap="butt" opacity=".45"/>
          <path d="M40 400C140 330 200 520 300 440" fill="none" stroke="#9cf" stroke-width="7.3" opacity=".7"/>
          <g mask="url(#hole)"><path d="M340 140h170M420 60v160" stroke="#6a8" stroke-width="40" opacity=".8"/></g>
          <path d="M340 160h170" stroke="#fd8" stroke-width="9" mask="url(#hole)" opacity=".8"/>
          <path d="M60 515h120" stroke="#fd8" stroke-width="30" filter="url(#soft)" opacity=".5"/>
          <g opacity=".6"><path d="M60 560h120" stroke="#fd8" stroke-width="30" filter="url(#soft)"/></g>
          <g transform="translate(230.4 120.6) scale(1.7 .6)">
            <path d="M-40 0h80M0-30v60" stroke="#c4f" stroke-width="9" opacity=".55"/></g>
          <g transform="translate(480 470) rotate(33)">
            <path d="M-22 0h44" stroke="#3f7f78" stroke-width="4" opacity=".4"/></g>
          <g transform="translate(566.3 268.7) rotate(-21.5) scale(.8)">
            <path d="M0 0C10-14 26-14 30 0 26 14 10 14 0 0Z" fill="#b8cf8e"/><path d="M2 0h24" stroke="#27222e" stroke-width="1.5" opacity=".5"/></g>
        </svg>
        """;

    [Theory]
    [InlineData(640, 600)]
    [InlineData(877, 822)]
    [InlineData(211, 198)]
    public void FadedLayersBoundedToWhatTheyHoldGiveTheSamePixels(int width, int height)
    {
        var model = new SkiaModel(new SKSvgSettings());
        using var svg = new SKSvg();
        svg.FromSvg(Picture);
        using var unbounded = model.ToSKPicture(svg.Model)!;
        using var bounded = SvgRecording.Record(svg.Model, model)!;

        Assert.NotEqual(Serialised(unbounded), Serialised(bounded));
        Assert.Equal(Pixels(unbounded, width, height), Pixels(bounded, width, height));
    }

    private static byte[] Serialised(SKPicture picture)
    {
        using var data = picture.Serialize();
        return data.ToArray();
    }

    private static byte[] Pixels(SKPicture picture, int width, int height)
    {
        var layer = new SvgLayer("", [picture], SKRect.Create(640, 600), default, default);
        using var image = layer.Rasterise(width, height);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
