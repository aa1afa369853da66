using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Turns a drawing into a picture command by command, as the SVG model would, except that a layer which only fades what it
/// holds, and was given no box, is given the box of what it holds.
/// </summary>
/// <remarks>
/// The model gives a faded layer the box of its element, but not when that box has no area, as for a straight stroke: such a
/// layer is as large as the canvas it is drawn on, and each one costs clearing and blending a whole band of the raster however
/// small the stroke. Bounded, the same pixels come out for a fraction of the work. Left as they are: a layer that blends
/// otherwise (a mask clears what lies outside its shapes) or filters what it holds, a faded layer that holds one of those,
/// and a layer turned or slanted on the page, whose antialiased edges come out a level or two apart here and there once it
/// has a box.
/// </remarks>
internal static class SvgRecording
{
    /// <summary>A page pixel or two around what a layer holds, for rounding and for the edges of antialiased shapes.</summary>
    private const float Margin = 2;

    public static SKPicture? Record(Shim.SKPicture? drawing, SkiaModel model)
    {
        if (drawing is null)
        {
            return null;
        }

        var commands = drawing.Commands ?? [];
        var restores = MatchingRestores(commands);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(model.ToSKRect(drawing.CullRect));
        for (var index = 0; index < commands.Count; index++)
        {
            if (commands[index] is Shim.SaveLayerCanvasCommand { Bounds: null } layer && FadesOnly(layer.Paint)
                && restores[index] is { } restore && Box(commands, index + 1, restore, canvas.TotalMatrix, model) is { } box)
            {
                using var paint = layer.Paint is { } fade ? model.ToSKPaint(fade) : null;
                canvas.SaveLayer(box, paint);
            }
            else
            {
                model.Draw(commands[index], canvas);
            }
        }

        return recorder.EndRecording();
    }

    private static bool FadesOnly(Shim.SKPaint? paint) =>
        paint is null or
        {
            BlendMode: Shim.SKBlendMode.SrcOver, ImageFilter: null, ColorFilter: null, Shader: null,
        };

    /// <summary>For each save and layer, the index of the restore that ends it; null for one that is never ended.</summary>
    private static int?[] MatchingRestores(IList<Shim.CanvasCommand> commands)
    {
        var restores = new int?[commands.Count];
        var open = new Stack<int>();
        for (var index = 0; index < commands.Count; index++)
        {
            switch (commands[index])
            {
                case Shim.SaveCanvasCommand or Shim.SaveLayerCanvasCommand:
                    open.Push(index);
                    break;
                case Shim.RestoreCanvasCommand when open.Count > 0:
                    restores[open.Pop()] = index;
                    break;
            }
        }

        return restores;
    }

    /// <summary>
    /// What the commands from <paramref name="start"/> up to <paramref name="end"/> cover, in the layer's own coordinates, with
    /// <see cref="Margin"/> page pixels around it; null when the layer is better left as large as the canvas.
    /// </summary>
    private static SKRect? Box(IList<Shim.CanvasCommand> commands, int start, int end, SKMatrix toPage, SkiaModel model)
    {
        var held = commands.Skip(start).Take(end - start).ToList();
        if (held.Any(command => command is Shim.SaveLayerCanvasCommand inner && !FadesOnly(inner.Paint))
            || toPage.SkewX != 0 || toPage.SkewY != 0 || !toPage.TryInvert(out var fromPage))
        {
            return null;
        }

        // However the layer is squeezed, a page pixel is no longer than this in its coordinates.
        var pixel = Math.Max(Math.Abs(fromPage.ScaleX), Math.Abs(fromPage.ScaleY));
        var box = SvgBounds.Holds(held, model);
        box.Inflate(Margin * pixel, Margin * pixel);
        return float.IsFinite(box.Width) && float.IsFinite(box.Height) ? box : null;
    }
}
