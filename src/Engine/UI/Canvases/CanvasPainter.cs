using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Walks a canvas's tree and paints its graphics, with their group alpha and masks.</summary>
internal readonly struct CanvasPainter(Canvas canvas, SKCanvas surface)
{
    private static readonly SKPaint KeepWhereOpaque = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Set while a kept picture draws one area again: the graphics that paint nothing there.</summary>
    internal static Func<Graphic, bool>? Skips { get; set; }

    /// <summary>Paints on a surface that is in the canvas's local units.</summary>
    public static void Paint(Canvas canvas, SKCanvas surface)
    {
        if (!Matrix3x2.Invert(canvas.Transform.LocalToPlane, out var toCanvas))
            return;

        var m = surface.TotalMatrix;
        var view = toCanvas * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        new CanvasPainter(canvas, surface).Visit(canvas.Transform, view, CanvasGroup.Inherited(canvas.Transform.Parent).Alpha);
    }

    /// <summary>
    /// Lists what <see cref="Paint"/> would paint, in the same order, for a surface on which the canvas's local units go to
    /// the screen through <paramref name="toScreen"/>.
    /// </summary>
    public static void Parts(Canvas canvas, in Matrix4x4 toScreen, List<CanvasPart> parts)
    {
        if (!canvas.SortsItself || !canvas.IsShown || !Matrix3x2.Invert(canvas.Transform.LocalToPlane, out var toCanvas))
            return;

        var screen = new Matrix3x2(toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, toScreen.M41, toScreen.M42);
        var alpha = CanvasGroup.Inherited(canvas.Transform.Parent).Alpha;
        AddParts(canvas, canvas.Transform, toCanvas * screen, alpha, null, parts);
    }

    private static void AddParts(Canvas canvas, Transform node, Matrix3x2 view, float alpha, Rect? clip, List<CanvasPart> parts)
    {
        var target = node.SceneObject;
        if (!canvas.Holds(target))
            return;

        Enter(target, ref view, ref alpha);

        var toScreen = new Matrix4x4(node.LocalToPlane * view);
        var graphic = target.GetEnabled<Graphic>();
        var mask = target.GetEnabled<Mask>();
        if (graphic is not null && mask is not GraphicMask { ShowGraphic: false })
        {
            var tint = graphic.Color * graphic.Tint;
            tint = tint with { A = tint.A * alpha };
            if (tint.A > 0)
                parts.Add(new CanvasPart(graphic, graphic.Look(tint), toScreen, graphic.PaintBounds, clip));
        }

        if (mask is null)
        {
            foreach (var child in node)
                AddParts(canvas, child, view, alpha, clip, parts);
            return;
        }

        // A stencil that is not shown still decides what shows of the graphics beneath it, where it paints.
        if (mask is GraphicMask { ShowGraphic: false } && graphic is not null)
            parts.Add(new CanvasPart(graphic, graphic.Look(Color.White), toScreen, graphic.PaintBounds, clip));

        var shown = mask.RectTransform.Rect.Transformed(toScreen);
        if (clip is { } outer)
        {
            var min = Vector2.Max(outer.Min, shown.Min);
            shown = Rect.Between(min, Vector2.Max(min, Vector2.Min(outer.Max, shown.Max)));
        }

        foreach (var child in node)
            AddParts(canvas, child, view, alpha, shown, parts);
    }

    // A group fades all that it holds, and a widget's swell scales it about its middle.
    private static void Enter(SceneObject target, ref Matrix3x2 view, ref float alpha)
    {
        if (target.GetEnabled<CanvasGroup>() is { } group)
            alpha = group.Alpha * (group.IgnoreParents ? 1 : alpha);
        if (target.GetEnabled<Widget>() is { Swell: not 1 } widget)
            view = Matrix3x2.CreateScale(widget.Swell, widget.RectTransform.WorldRect.Center) * view;
    }

    private void Visit(Transform node, Matrix3x2 view, float alpha)
    {
        var target = node.SceneObject;
        if (!canvas.Holds(target))
            return;

        Enter(target, ref view, ref alpha);

        var graphic = target.GetEnabled<Graphic>();
        var mask = target.GetEnabled<Mask>();
        if (graphic is not null && mask is not GraphicMask { ShowGraphic: false } && Skips?.Invoke(graphic) is not true)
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

/// <summary>
/// One graphic as a canvas paints it: how it looks (null when that cannot be told), from its units to the screen, a box in its
/// units that holds what it paints (null for anywhere) and the box on the screen that masks above it clip it to.
/// </summary>
internal readonly record struct CanvasPart(Graphic Graphic, Appearance? Look, Matrix4x4 ToScreen, Rect? Bounds, Rect? Clip);
