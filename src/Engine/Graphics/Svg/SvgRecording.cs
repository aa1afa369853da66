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
/// otherwise (a mask clears what lies outside its shapes) or filters what it holds, and a faded layer that holds one of those.
/// A layer turned or slanted on the page is not given a box: one that does not start where the raster does moves its shapes
/// to other coordinates, and once turned, their antialiased edges come out a level or two apart here and there. Such a layer
/// is cut short instead, by a clip to the whole pixels above and left of the far corner of what it holds, which keeps the
/// raster's own corner. A leaf turned on a tree then costs the pixels up to it, not the whole band.
/// </remarks>
internal static class SvgRecording
{
    /// <summary>A page pixel or two around what a layer holds, for rounding and for the edges of antialiased shapes.</summary>
    private const float Margin = 2;

    /// <summary>Page pixels beyond a turned layer's upright box: the clip there is rounded to whole pixels of the raster.</summary>
    private const float TurnedMargin = 4;

    public static SKPicture? Record(Shim.SKPicture? drawing, SkiaModel model)
    {
        if (drawing is null)
        {
            return null;
        }

        var commands = drawing.Commands ?? [];
        var restores = MatchingRestores(commands);
        var clipsEnded = new HashSet<int>();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(model.ToSKRect(drawing.CullRect));
        for (var index = 0; index < commands.Count; index++)
        {
            var command = commands[index];
            if (command is Shim.SaveLayerCanvasCommand { Bounds: null } layer && FadesOnly(layer.Paint)
                && restores[index] is { } restore)
            {
                var toPage = canvas.TotalMatrix;
                if (!IsTurned(toPage) && Box(commands, index + 1, restore, toPage, model) is { } box)
                {
                    using var paint = layer.Paint is { } fade ? model.ToSKPaint(fade) : null;
                    canvas.SaveLayer(box, paint);
                    continue;
                }

                if (IsTurned(toPage) && PageBox(commands, index + 1, restore, toPage, model) is { } onPage)
                {
                    ClipToPixels(canvas, onPage);
                    clipsEnded.Add(restore);
                }
            }

            model.Draw(command, canvas);
            if (clipsEnded.Contains(index))
                canvas.Restore();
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

    private static bool IsTurned(SKMatrix toPage) => toPage.SkewX != 0 || toPage.SkewY != 0;

    /// <summary>
    /// What the commands from <paramref name="start"/> up to <paramref name="end"/> cover, in the layer's own coordinates, with
    /// <see cref="Margin"/> page pixels around it; null when the layer is better left as large as the canvas.
    /// </summary>
    private static SKRect? Box(IList<Shim.CanvasCommand> commands, int start, int end, SKMatrix toPage, SkiaModel model)
    {
        if (HoldsOtherLayers(commands, start, end) || !toPage.TryInvert(out var fromPage))
        {
            return null;
        }

        // However the layer is squeezed, a page pixel is no longer than this in its coordinates.
        var pixel = Math.Max(Math.Abs(fromPage.ScaleX), Math.Abs(fromPage.ScaleY));
        var box = SvgBounds.Holds(commands.Skip(start).Take(end - start), model);
        box.Inflate(Margin * pixel, Margin * pixel);
        return float.IsFinite(box.Width) && float.IsFinite(box.Height) ? box : null;
    }

    /// <summary>As <see cref="Box"/>, for a layer turned on the page: the upright box on the page around what it holds.</summary>
    private static SKRect? PageBox(IList<Shim.CanvasCommand> commands, int start, int end, SKMatrix toPage, SkiaModel model)
    {
        if (HoldsOtherLayers(commands, start, end))
        {
            return null;
        }

        var box = toPage.MapRect(SvgBounds.Holds(commands.Skip(start).Take(end - start), model));
        box.Inflate(TurnedMargin, TurnedMargin);
        return float.IsFinite(box.Width) && float.IsFinite(box.Height) && !box.IsEmpty ? box : null;
    }

    private static bool HoldsOtherLayers(IList<Shim.CanvasCommand> commands, int start, int end) =>
        commands.Skip(start).Take(end - start).Any(command => command is Shim.SaveLayerCanvasCommand inner && !FadesOnly(inner.Paint));

    /// <summary>
    /// Limits what follows, up to the restore after next, to the whole pixels above and left of the upright box's far corner, so
    /// that a layer made there spans only those. The clip does not antialias, so it adds no partial pixels of its own.
    /// </summary>
    private static void ClipToPixels(SKCanvas canvas, SKRect onPage)
    {
        var toPage = canvas.TotalMatrix;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(-1e6f, -1e6f, onPage.Right, onPage.Bottom), SKClipOperation.Intersect, antialias: false);
        canvas.SetMatrix(toPage);
    }
}
