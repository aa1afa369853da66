using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Offcuts.Engine;

/// <summary>Finds the box that a drawing really covers. A picture's own box is looser: it takes in control points.</summary>
internal sealed class SvgBounds(SkiaModel model)
{
    private readonly Stack<(SKMatrix Matrix, SKRect Clip)> _saved = new();
    private SKMatrix _matrix = SKMatrix.Identity;
    private SKRect _clip;
    private SKRect _covered;

    /// <summary>The whole pixels of <paramref name="page"/> that the drawing touches; empty when there are none.</summary>
    public static SKRect Measure(Shim.SKPicture drawing, SkiaModel model, SKRect page)
    {
        var bounds = new SvgBounds(model) { _clip = page };
        bounds.Walk(drawing.Commands);

        // Rounding error must not add a row to a shape that ends exactly on a pixel.
        const float Slack = 0.01f;
        var box = bounds._covered;
        return box.IsEmpty
            ? SKRect.Empty
            : new SKRect(
                MathF.Floor(box.Left + Slack), MathF.Floor(box.Top + Slack),
                MathF.Ceiling(box.Right - Slack), MathF.Ceiling(box.Bottom - Slack));
    }

    /// <summary>
    /// The box that a run of commands covers, in the coordinates that they start in: a layer's contents, say. Unclipped, and not
    /// rounded; empty when they draw nothing.
    /// </summary>
    public static SKRect Holds(IEnumerable<Shim.CanvasCommand> commands, SkiaModel model)
    {
        var bounds = new SvgBounds(model) { _clip = SKRect.Create(-1e7f, -1e7f, 2e7f, 2e7f) };
        bounds.Walk(commands);
        return bounds._covered;
    }

    private void Walk(IEnumerable<Shim.CanvasCommand>? commands)
    {
        foreach (var command in commands ?? [])
        {
            switch (command)
            {
                case Shim.SaveCanvasCommand:
                    _saved.Push((_matrix, _clip));
                    break;
                case Shim.SaveLayerCanvasCommand layer:
                    _saved.Push((_matrix, _clip));
                    if (layer.Paint?.ImageFilter is not null)
                    {
                        Cover(_clip);
                    }

                    break;
                case Shim.RestoreCanvasCommand:
                    (_matrix, _clip) = _saved.Pop();
                    break;
                case Shim.SetMatrixCanvasCommand transform:
                    _matrix = _matrix.PreConcat(model.ToSKMatrix(transform.DeltaMatrix));
                    break;
                case Shim.ClipRectCanvasCommand { Operation: Shim.SKClipOperation.Intersect } clip:
                    _clip.Intersect(_matrix.MapRect(model.ToSKRect(clip.Rect)));
                    break;
                case Shim.ClipPathCanvasCommand { Operation: Shim.SKClipOperation.Intersect } clip:
                    _clip.Intersect(Place(model.ToSKPath(clip.ClipPath)) ?? _clip);
                    break;
                case Shim.DrawPictureCanvasCommand nested:
                    Walk(nested.Picture?.Commands);
                    break;
                case Shim.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    CoverPath(path, paint);
                    break;
                default:
                    CoverLoosely(command);
                    break;
            }
        }
    }

    private void CoverPath(Shim.SKPath path, Shim.SKPaint paint)
    {
        var loose = model.ToSKRect(path.Bounds);
        var stroked = paint.Style != Shim.SKPaintStyle.Fill;
        if (stroked)
        {
            loose.Inflate(paint.StrokeWidth * 2, paint.StrokeWidth * 2);
        }

        // Most shapes of a layer lie well inside the others, and outlining a stroke is dear.
        if (!_covered.IsEmpty && _covered.Contains(_matrix.MapRect(loose)))
        {
            return;
        }

        using var shape = model.ToSKPath(path);
        using var pen = new SKPaint
        {
            IsStroke = stroked,
            StrokeWidth = paint.StrokeWidth,
            StrokeCap = model.ToSKStrokeCap(paint.StrokeCap),
            StrokeJoin = model.ToSKStrokeJoin(paint.StrokeJoin),
            StrokeMiter = paint.StrokeMiter,
        };
        Cover(Place(pen.GetFillPath(shape)) ?? SKRect.Empty);
    }

    private void CoverLoosely(Shim.CanvasCommand command)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(_clip, useRTree: true);
        canvas.Concat(_matrix);
        model.Draw(command, canvas);
        using var picture = recorder.EndRecording();
        Cover(picture.CullRect);
    }

    private SKRect? Place(SKPath? owned)
    {
        using var path = owned;
        path?.Transform(in _matrix);
        return path?.TightBounds;
    }

    private void Cover(SKRect box)
    {
        box.Intersect(_clip);
        if (box is { Width: > 0, Height: > 0 })
        {
            _covered = _covered.IsEmpty ? box : SKRect.Union(_covered, box);
        }
    }
}
