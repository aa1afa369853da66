using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// What a camera showed last frame, kept so that a frame draws again only where something changed: where a picture moved,
/// animated, changed its tint, material or turn, came or went. There every layer is drawn again, in order, over the camera's
/// background; elsewhere the kept pixels stay. So each pixel is the one that drawing all of it would give, to the bit.
/// </summary>
/// <remarks>
/// Composing the still layers into pictures of their own would not keep that promise: blending in eight bits rounds at each
/// layer, so a stack blended ahead of time differs by a shade here and there from the same stack blended over what lies
/// beneath. A camera whose background has any transparency shows what was drawn before it, and is not kept.
/// </remarks>
internal sealed class KeptPicture : IDisposable
{
    // Filtering and edges may reach a little past a picture's own box.
    private const int Margin = 2;

    // Past this many separate areas, one box round them all costs less in drawing calls than it wastes in pixels.
    private const int MostAreas = 32;

    private const float MostlyChanged = 0.7f;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<SKRectI> _areas = [];
    private readonly List<SKRectI?> _extents = [];

    // Turns whose smoothed edges come out a shade different when an area cuts through them, for the blending of their edge
    // pixels depends on how much of the shape the rasteriser is given; they are drawn again whole or not at all.
    private readonly List<SKRectI> _wholes = [];
    private readonly Dictionary<Drawable, Noted> _marks = [];
    private readonly List<Drawable> _gone = [];
    private int _pass;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private GRRecordingContext? _context;
    private Int2 _size;
    private Color _background;
    private SKRectI _view;

    // The last frame was drawn straight on the screen, so the kept picture does not show it.
    private bool _isBehind;

    /// <summary>How many pixels the last frame drew again; the rest it took from the kept picture.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>Draws the camera's view, or gives false without drawing when this canvas cannot take a kept picture.</summary>
    public bool Draw(SKCanvas canvas, Camera camera, in Matrix4x4 worldToScreen)
    {
        if (!(camera.BackgroundColor.A >= 1) || !IsWholePixels(canvas.TotalMatrix, out var offset))
            return false;

        var size = App.Host.ScreenSize;
        var view = Round(camera.PixelRect, out var isWhole);
        if (!isWhole)
            return false;

        // Frames on the graphics card keep their picture there; a capture made in a window may use it, but does not move it.
        var isMoved = _surface is null || _size != size || canvas.Context is not null && _context != canvas.Context;
        var isNew = isMoved || _background != camera.BackgroundColor || _view != view;
        if (isMoved)
        {
            _surface?.Dispose();
            _surface = MakeSurface(canvas.Context, size);
            if (_surface is null)
                return false;
            _canvas = _surface.Canvas;
            (_context, _size) = (canvas.Context, size);
        }

        (_background, _view) = (camera.BackgroundColor, view);
        var start = DrawPass.Plan(camera, worldToScreen);
        var outer = DrawPass.Begin(canvas);
        try
        {
            _areas.Clear();
            if (isNew)
                _marks.Clear();
            Note(start, isNew);

            // When most of the view changes, drawing it straight costs less than drawing it aside and then copying it. A new
            // picture is drawn aside all the same, so that the next frame need not draw it all again.
            var changed = 0L;
            foreach (var area in _areas)
                changed += (long)area.Width * area.Height;
            if (!isNew && changed >= MostlyChanged * view.Width * view.Height)
            {
                (_isBehind, RedrawnPixels) = (true, (long)view.Width * view.Height);
                canvas.DrawColor(_background.ToSkia(), SKBlendMode.SrcOver);
                for (var i = start; i < DrawPass.Planned.Count; i = DrawPass.Planned[i].End)
                    DrawPass.DrawStep(canvas, i);
                return true;
            }

            if (_isBehind)
            {
                _areas.Clear();
                _areas.Add(view);
                _isBehind = false;
            }

            var kept = _canvas!;
            kept.ResetMatrix();
            kept.TurnYUp(size.Y);
            DrawPass.Begin(kept);
            Redraw(kept, start);
        }
        finally
        {
            DrawPass.End(start, outer);
        }

        canvas.Save();
        canvas.ResetMatrix();
        if (_context is null || canvas.Context is not null)
        {
            _surface!.Draw(canvas, offset.X, offset.Y, Copy);
        }
        else
        {
            // A capture made in a window draws on the processor, and shows the picture kept on the graphics card as it is.
            using var shown = _surface!.Snapshot();
            using var read = shown.ToRasterImage(ensurePixelData: true);
            canvas.DrawImage(read, offset.X, offset.Y, SKSamplingOptions.Default, Copy);
        }

        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        (_surface, _canvas, _context) = (null, null, null);
        _marks.Clear();
        _isBehind = false;
    }

    private static SKSurface? MakeSurface(GRRecordingContext? context, Int2 size)
    {
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        return context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
    }

    /// <summary>
    /// Whether the canvas puts screen pixels on its own whole pixels, y turned down, and where the screen's top left lies on it.
    /// </summary>
    private static bool IsWholePixels(SKMatrix m, out Int2 offset)
    {
        var height = App.Host.ScreenSize.Y;
        offset = new Int2((int)m.TransX, (int)(m.TransY - height));
        return m is { ScaleX: 1, ScaleY: -1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            && m.TransX == offset.X && m.TransY - height == offset.Y;
    }

    private static SKRectI Round(Rect area, out bool isWhole)
    {
        var rounded = new SKRectI(
            (int)MathF.Round(area.X), (int)MathF.Round(area.Y), (int)MathF.Round(area.Right), (int)MathF.Round(area.Top));
        isWhole = rounded.Left == area.X && rounded.Top == area.Y && rounded.Right == area.Right && rounded.Bottom == area.Top;
        return rounded;
    }

    /// <summary>The screen pixels that a box in some object's units may touch, y up; null for the whole view.</summary>
    private static SKRectI? OnScreen(Rect? local, in Matrix4x4 toScreen)
    {
        if (local is not { } box)
            return null;

        var area = box.Transformed(toScreen);
        if (!(float.IsFinite(area.X) && float.IsFinite(area.Y) && float.IsFinite(area.Right) && float.IsFinite(area.Top)))
            return null;
        if (area.Width <= 0 && area.Height <= 0)
            return SKRectI.Empty;

        // Past the view it is all one: the box is clamped so that the numbers stay whole.
        const float Far = 1 << 20;
        return new SKRectI(
            (int)MathF.Floor(Math.Max(area.X, -Far)) - Margin,
            (int)MathF.Floor(Math.Max(area.Y, -Far)) - Margin,
            (int)MathF.Ceiling(Math.Min(area.Right, Far)) + Margin,
            (int)MathF.Ceiling(Math.Min(area.Top, Far)) + Margin);
    }

    /// <summary>
    /// Notes how each planned turn looks, and marks for drawing again where that differs from last frame: its old place and
    /// its new. A turn that is now at another place in the order counts as changed, which covers one that came or went.
    /// </summary>
    private void Note(int start, bool isNew)
    {
        _pass++;
        _extents.Clear();
        _wholes.Clear();
        if (isNew)
            Damage(null);

        var rank = 0;
        for (var i = start; i < DrawPass.Planned.Count; i = DrawPass.Planned[i].End)
            Note(i, start, null, ref rank);

        foreach (var (drawable, was) in _marks)
        {
            if (was.Pass == _pass)
                continue;

            Damage(was.Extent);
            _gone.Add(drawable);
        }

        foreach (var drawable in _gone)
            _marks.Remove(drawable);
        _gone.Clear();

        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var whole in _wholes)
            {
                var shown = SKRectI.Intersect(whole, _view);
                foreach (var area in _areas)
                {
                    if (area.IntersectsWith(shown) && !area.Contains(shown))
                    {
                        isGrowing |= Damage(shown, isWhole: true);
                        break;
                    }
                }
            }
        }
    }

    private SKRectI? Note(int index, int start, SortingGroup? group, ref int rank)
    {
        var step = DrawPass.Planned[index];
        var drawable = step.Drawable;
        var toScreen = drawable.Transform.LocalToWorld * step.WorldToScreen;
        var at = rank++;
        while (_extents.Count <= index - start)
            _extents.Add(null);

        SKRectI? extent;
        if (drawable is SortingGroup inner)
        {
            // A group's picture is what its members draw, faded or masked as one.
            extent = SKRectI.Empty;
            for (var i = index + 1; i < step.End; i = DrawPass.Planned[i].End)
                extent = Note(i, start, inner, ref rank) is { } member && extent is { } sum ? Union(sum, member) : null;
        }
        else
        {
            extent = OnScreen(drawable.LocalExtent, toScreen);
        }

        _extents[index - start] = extent;
        if (extent is { } box && drawable is not SortingGroup && (toScreen.M12 != 0 || toScreen.M21 != 0 || drawable is not SpriteRenderer))
            _wholes.Add(box);
        var mark = new Noted(drawable.Appearance, toScreen, at, group, extent, _pass);
        ref var was = ref CollectionsMarshal.GetValueRefOrAddDefault(_marks, drawable, out var isKnown);
        if (mark.Appearance is null || !isKnown || was with { Pass = _pass } != mark)
        {
            Damage(extent);
            if (isKnown)
                Damage(was.Extent);
        }

        was = mark;

        return extent;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        IsNothing(a) ? b : IsNothing(b) ? a : SKRectI.Union(a, b);

    private static bool IsNothing(SKRectI area) => area.Width <= 0 || area.Height <= 0;

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>
    /// Adds an area to draw again; null is the whole view. It is joined into one box with an area that it overlaps when that
    /// box holds no more pixels than the two, else both are drawn, and where they overlap the pixels come out the same
    /// twice. With <paramref name="isWhole"/> it is joined with every area it overlaps, so that none cuts through it. Gives
    /// false when it adds nothing.
    /// </summary>
    private bool Damage(SKRectI? area, bool isWhole = false)
    {
        var rect = area is { } box ? SKRectI.Intersect(box, _view) : _view;
        if (IsNothing(rect))
            return false;
        foreach (var known in _areas)
        {
            if (known.Contains(rect))
                return false;
        }

        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            var known = _areas[i];
            if (!known.IntersectsWith(rect))
                continue;

            var joined = SKRectI.Union(rect, known);
            if (!isWhole && !rect.Contains(known) && Pixels(joined) > Pixels(rect) + Pixels(known))
                continue;

            rect = joined;
            _areas.RemoveAt(i);
            i = _areas.Count;
        }

        _areas.Add(rect);
        if (_areas.Count <= MostAreas)
            return true;

        var all = _areas[0];
        foreach (var known in _areas)
            all = SKRectI.Union(all, known);
        _areas.Clear();
        _areas.Add(all);
        return true;
    }

    private void Redraw(SKCanvas kept, int start)
    {
        RedrawnPixels = 0;
        foreach (var area in _areas)
        {
            RedrawnPixels += (long)area.Width * area.Height;
            var saved = kept.Save();
            kept.ClipRect(new SKRect(area.Left, area.Top, area.Right, area.Bottom));
            kept.DrawColor(_background.ToSkia(), SKBlendMode.SrcOver);
            for (var i = start; i < DrawPass.Planned.Count; i = DrawPass.Planned[i].End)
            {
                if (_extents[i - start] is not { } extent || extent.IntersectsWith(area))
                    DrawPass.DrawStep(kept, i);
            }

            kept.RestoreToCount(saved);
        }
    }

    /// <summary>How a turn looked, where and in what place of the order it came, and the group it was drawn in.</summary>
    private readonly record struct Noted(
        Appearance? Appearance, Matrix4x4 ToScreen, int Rank, SortingGroup? Group, SKRectI? Extent, int Pass);
}
