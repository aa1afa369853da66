using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Walks a canvas's tree and paints its graphics, with their group alpha and masks.</summary>
internal readonly struct CanvasPainter(Canvas canvas, SKCanvas surface)
{
    private static readonly SKPaint KeepWhereOpaque = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Paints on a surface that is in the canvas's local units.</summary>
    public static void Paint(Canvas canvas, SKCanvas surface)
    {
        if (!Matrix3x2.Invert(canvas.Transform.LocalToPlane, out var toCanvas))
            return;

        var m = surface.TotalMatrix;
        var view = toCanvas * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        new CanvasPainter(canvas, surface).Visit(canvas.Transform, view, CanvasGroup.Inherited(canvas.Transform.Parent).Alpha);
    }

    private void Visit(Transform node, Matrix3x2 view, float alpha)
    {
        var target = node.SceneObject;
        if (!canvas.Holds(target))
            return;

        if (target.GetEnabled<CanvasGroup>() is { } group)
            alpha = group.Alpha * (group.IgnoreParents ? 1 : alpha);
        if (target.GetEnabled<Widget>() is { Swell: not 1 } widget)
            view = Matrix3x2.CreateScale(widget.Swell, widget.RectTransform.WorldRect.Center) * view;

        var graphic = target.GetEnabled<Graphic>();
        var mask = target.GetEnabled<Mask>();
        if (graphic is not null && mask is not GraphicMask { ShowGraphic: false })
        {
            var tint = graphic.Color * graphic.Tint;
            PaintGraphic(graphic, view, tint with { A = tint.A * alpha });
        }

        if (mask is null)
        {
            VisitChildren(node, view, alpha);
            return;
        }

        var depth = surface.Save();
        Enter(node, view);
        var rect = mask.RectTransform.Rect;
        surface.ClipRect(new SKRect(rect.X, rect.Y, rect.Right, rect.Top));
        var stencil = mask is GraphicMask ? graphic : null;
        if (stencil is not null)
            surface.SaveLayer();
        VisitChildren(node, view, alpha);
        if (stencil is not null)
        {
            surface.SaveLayer(KeepWhereOpaque);
            PaintGraphic(stencil, view, Color.White);
        }

        surface.RestoreToCount(depth);
    }

    private void VisitChildren(Transform node, in Matrix3x2 view, float alpha)
    {
        foreach (var child in node)
            Visit(child, view, alpha);
    }

    private void PaintGraphic(Graphic graphic, in Matrix3x2 view, Color tint)
    {
        if (tint.A <= 0)
            return;

        var depth = surface.Save();
        Enter(graphic.Transform, view);
        try
        {
            graphic.Paint(surface, tint);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
        }

        surface.RestoreToCount(depth);
    }

    private void Enter(Transform node, in Matrix3x2 view)
    {
        var m = node.LocalToPlane * view;
        surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
