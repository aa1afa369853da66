using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// What the cameras on the screen showed last frame, kept so that a frame draws again only where something changed: where a
/// picture moved, animated, changed its tint, material or turn, came or went. There every layer of every camera is drawn
/// again, in order, each camera over its background; elsewhere the kept pixels stay. So each pixel is the one that drawing all
/// of it would give, to the bit.
/// </summary>
/// <remarks>
/// Composing the still layers into pictures of their own would not keep that promise: blending in eight bits rounds at each
/// layer, so a stack blended ahead of time differs by a shade here and there from the same stack blended over what lies
/// beneath. For the same reason the cameras are kept as one picture, the first drawn over its own opaque background and the
/// others over it: a first camera whose background has any transparency shows what was drawn before it, and is not kept.
/// </remarks>
internal sealed class KeptPicture : IDisposable
{
    // Filtering and edges may reach a little past a picture's own box.
    private const int Margin = 2;

    // Past this many separate areas, one box round them all costs less in drawing calls than it wastes in pixels.
    private const int MostAreas = 32;

    private const float MostlyChanged = 0.7f;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<SKRectI> _areas = new(MostAreas + 1);

    // Turns whose smoothed edges come out a shade different when an area cuts through them, for the blending of their edge
    // pixels depends on how much of the shape the rasteriser is given; they are drawn again whole or not at all.
    private readonly List<SKRectI> _wholes = [];
    private readonly List<object> _gone = [];
    private readonly List<CanvasPart> _parts = [];

    // The screen pixels of each graphic of a canvas, so that an area draws only those that reach into it.
    private readonly Dictionary<Graphic, SKRectI?> _partBoxes = [];
    private readonly Func<Graphic, bool> _isOutside;
    private readonly List<View> _views = [];
    private int _pass;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private GRRecordingContext? _context;
    private Int2 _size;

    // The whole of the first camera's view, which the others lie in.
    private SKRectI _screen;

    // The view whose turns are being noted.
    private View? _noting;

    // The last frame was drawn straight on the screen, so the kept picture does not show it.
    private bool _isBehind;

    // The area being drawn again.
    private SKRectI _drawing;

    // The back buffer that holds the last frame drawn on it by this picture, at that offset, and the frames shown before it.
    private SKSurface? _inPlace;
    private Int2 _offset;
    private long _shownAt;

    // Pixels of the back buffer that something else drew on since the cameras were last drawn there: overlays and uploads.
    private readonly List<SKRectI> _disturbed = [];

    public KeptPicture() =>
        _isOutside = graphic => _partBoxes.TryGetValue(graphic, out var box) && box is { } inside && !inside.IntersectsWith(_drawing);

    /// <summary>How many pixels the last frame drew again; the rest it took from the kept picture.</summary>
    public long RedrawnPixels { get; private set; }

    private static int DrawnSteps;

    /// <summary>
    /// Draws the cameras' views, in order, or gives false without drawing when they cannot be kept on this canvas: the first
    /// must be opaque, and every view whole pixels inside the first's.
    /// </summary>
    public bool Draw(SKCanvas canvas, IReadOnlyList<Camera> cameras, bool isUploading = false)
    {
        if (cameras.Count == 0 || !(cameras[0].BackgroundColor.A >= 1) || !IsWholePixels(canvas.TotalMatrix, out var offset))
            return false;

        var screen = Round(cameras[0].PixelRect, out var isWhole);
        if (!isWhole)
            return false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var view = Round(cameras[i].PixelRect, out isWhole);
            if (!isWhole || !cameras[i].KeepsPicture || !screen.Contains(view))
                return false;
        }

        var size = App.Host.ScreenSize;
        if (App.Host.KeptBackBuffer is { } back)
        {
            if (back.Canvas.Handle == canvas.Handle)
            {
                if (FrameTrace.IsChecked && ++_checks % 30 == 0 && IsInPlace(back))
                    return CheckInPlace(canvas, cameras, screen, offset, back, isUploading);
                return DrawInPlace(canvas, cameras, screen, offset, back, isUploading, isCapture: false);
            }
            if (canvas.Context is null && IsInPlace(back) && size == _size)
                return CaptureInPlace(canvas, cameras, screen, offset, back);
        }

        // Frames on the graphics card keep their picture there; a capture made in a window may use it, but does not move it.
        var isMoved = _surface is null || _size != size || canvas.Context is not null && _context != canvas.Context;
        var isNew = isMoved || _screen != screen || !IsSame(cameras);
        if (isMoved)
        {
            _surface?.Dispose();
            _surface = MakeSurface(canvas.Context, size);
            if (_surface is null)
                return false;
            _canvas = _surface.Canvas;
            (_context, _size) = (canvas.Context, size);
        }

        var first = PlanViews(cameras, isNew, screen);

        var outer = DrawPass.Begin(canvas);
        canvas.Save();
        canvas.ClipRect(new SKRect(screen.Left, screen.Top, screen.Right, screen.Bottom));
        try
        {
            _areas.Clear();
            Note(isNew);
            if (FrameTrace.IsOn)
            {
                FrameTrace.Note($"areas={_areas.Count} new={isNew} behind={_isBehind}");
                foreach (var area in _areas)
                    FrameTrace.Note($"({area.Left},{area.Top} {area.Width}x{area.Height})");
            }

            // When most of the screen changes, drawing it straight costs less than drawing it aside and then copying it. A new
            // picture is drawn aside all the same, so that the next frame need not draw it all again.
            var changed = 0L;
            foreach (var area in _areas)
                changed += (long)area.Width * area.Height;
            if (!isNew && changed >= MostlyChanged * screen.Width * screen.Height)
            {
                (_isBehind, RedrawnPixels) = (true, (long)screen.Width * screen.Height);
                DrawAll(canvas, null);
                canvas.Restore();
                return true;
            }

            if (_isBehind)
            {
                _areas.Clear();
                _areas.Add(screen);
                _isBehind = false;
            }

            var kept = _canvas!;
            kept.ResetMatrix();
            kept.TurnYUp(size.Y);
            DrawPass.Begin(kept);
            FrameTrace.Lap("note");
            Redraw(kept);
            FrameTrace.Lap("redraw");

            if (FrameTrace.IsSynced && _context is GRContext gpu)
            {
                gpu.Flush(submit: true, synchronous: true);
                FrameTrace.Lap("gpu-redraw");
            }
        }
        finally
        {
            DrawPass.End(first, outer);
        }

        canvas.ResetMatrix();
        if (_context is null || canvas.Context is not null)
        {
            _surface!.Draw(canvas, offset.X, offset.Y, Copy);
            FrameTrace.Lap("copy");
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

    /// <summary>
    /// Something was drawn over the screen after its cameras, where it is not known: a back buffer that keeps frames holds it
    /// too, so the next frame there is drawn whole.
    /// </summary>
    public void DrawnOver(SKCanvas canvas)
    {
        if (_inPlace is { } back && back.Canvas.Handle == canvas.Handle)
            _inPlace = null;
    }

    /// <summary>
    /// Notes where the overlays planned from <paramref name="start"/> on will draw over the cameras, so that the next frame on
    /// a back buffer that keeps frames draws the cameras' views there again.
    /// </summary>
    public void NoteOverlays(SKCanvas canvas, int start)
    {
        if (_inPlace is not { } back || back.Canvas.Handle != canvas.Handle)
            return;

        for (var i = start; i < DrawPass.Planned.Count; i = DrawPass.Planned[i].End)
        {
            if (!NoteOverlay(i))
            {
                _inPlace = null;
                return;
            }
        }
    }

    /// <summary>Notes the screen pixels that an overlay's turn may draw on; false where that is not known.</summary>
    private bool NoteOverlay(int index)
    {
        var step = DrawPass.Planned[index];
        var drawable = step.Drawable;
        var toScreen = drawable.Transform.LocalToWorld * step.WorldToScreen;
        if (drawable is SortingGroup)
        {
            // A group draws nothing of its own, and a layer of nothing changes no pixel.
            for (var i = index + 1; i < step.End; i = DrawPass.Planned[i].End)
            {
                if (!NoteOverlay(i))
                    return false;
            }

            return true;
        }

        if (drawable is not Canvas canvas)
            return OnScreen(drawable.LocalExtent, toScreen) is { } box && Overlaid(box);

        _parts.Clear();
        CanvasPainter.Parts(canvas, toScreen, _parts);
        var isKnown = true;
        foreach (var part in _parts)
            isKnown &= OnScreen(part.Bounds, part.ToScreen) is { } box && Overlaid(box);
        _parts.Clear();
        return isKnown;
    }

    private bool Overlaid(SKRectI box)
    {
        if (!IsNothing(SKRectI.Intersect(box, _screen)))
            _disturbed.Add(box);
        return true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        (_surface, _canvas, _context, _inPlace) = (null, null, null, null);
        _disturbed.Clear();
        _views.Clear();
        _isBehind = false;
    }

    /// <summary>Whether the back buffer still holds the frame that was drawn on it last, and nothing since.</summary>
    private bool IsInPlace(SKSurface back) => _inPlace == back && App.Host.FramesShown == _shownAt + 1;

    /// <summary>
    /// Draws the cameras' views on a back buffer that still holds the last frame, where something changed; all of it when the
    /// frame there is not the one last drawn by this picture. The pixels that the screen's uploads drew on are drawn again too.
    /// </summary>
    private bool DrawInPlace(
        SKCanvas canvas, IReadOnlyList<Camera> cameras, SKRectI screen, Int2 offset, SKSurface back, bool isUploading, bool isCapture)
    {
        var size = App.Host.ScreenSize;
        var isNew = !IsInPlace(back) || _size != size || _offset != offset || _screen != screen || !IsSame(cameras);
        if (_surface is not null)
        {
            // The kept picture aside is not needed while the back buffer keeps it, and would be out of date after.
            _surface.Dispose();
            (_surface, _canvas) = (null, null);
        }

        (_context, _size) = (canvas.Context, size);
        var first = PlanViews(cameras, isNew, screen);

        var outer = DrawPass.Begin(canvas);
        canvas.Save();
        canvas.ClipRect(new SKRect(screen.Left, screen.Top, screen.Right, screen.Bottom));
        try
        {
            _areas.Clear();
            if (isUploading)
                _disturbed.Add(new SKRectI(0, size.Y - Uploads.Reach.Y, Uploads.Reach.X, size.Y));
            Note(isNew);
            var changed = 0L;
            foreach (var area in _areas)
                changed += Pixels(area);
            if (changed >= MostlyChanged * Pixels(screen))
            {
                _areas.Clear();
                _areas.Add(screen);
            }

            if (FrameTrace.IsOn)
                FrameTrace.Note($"in-place new={isNew} areas={_areas.Count}");
            Redraw(canvas);
        }
        finally
        {
            DrawPass.End(first, outer);
        }

        canvas.Restore();
        (_inPlace, _offset, _isBehind) = (back, offset, false);
        if (!isCapture)
            _shownAt = App.Host.FramesShown;
        return true;
    }

    private int _checks;

    /// <summary>Draws a frame in part, then whole, and notes whether the two came out the same.</summary>
    private bool CheckInPlace(SKCanvas canvas, IReadOnlyList<Camera> cameras, SKRectI screen, Int2 offset, SKSurface back, bool isUploading)
    {
        DrawInPlace(canvas, cameras, screen, offset, back, isUploading, isCapture: true);
        var bounds = new SKRectI(offset.X, offset.Y, offset.X + _size.X, offset.Y + _size.Y);
        using var part = back.Snapshot(bounds);
        using var partly = part.ToRasterImage(ensurePixelData: true);
        _inPlace = null;
        DrawInPlace(canvas, cameras, screen, offset, back, isUploading, isCapture: false);
        using var whole = back.Snapshot(bounds);
        using var wholly = whole.ToRasterImage(ensurePixelData: true);
        Compare(partly, wholly);
        return true;
    }

    private void Compare(SKImage partly, SKImage wholly)
    {
        var a = partly.PeekPixels().GetPixelSpan();
        var b = wholly.PeekPixels().GetPixelSpan();
        var differ = 0;
        var box = SKRectI.Empty;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (a[i] != b[i] || a[i + 1] != b[i + 1] || a[i + 2] != b[i + 2] || a[i + 3] != b[i + 3])
            {
                differ++;
                var (x, y) = (i / 4 % _size.X, _size.Y - 1 - i / 4 / _size.X);
                box = IsNothing(box) ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
            }
        }

        Console.Error.WriteLine(differ == 0 ? "check exact" : $"check differs {differ} px in {box}");
    }

    /// <summary>
    /// A capture made in a window while its back buffer keeps the picture: what changed is drawn there first, as the next
    /// frame would, and the capture shows the back buffer as it is.
    /// </summary>
    private bool CaptureInPlace(SKCanvas canvas, IReadOnlyList<Camera> cameras, SKRectI screen, Int2 offset, SKSurface back)
    {
        var size = App.Host.ScreenSize;
        var shown = back.Canvas;
        var saved = shown.Save();
        shown.SetMatrix(new SKMatrix(1, 0, _offset.X, 0, -1, _offset.Y + size.Y, 0, 0, 1));
        DrawInPlace(shown, cameras, screen, _offset, back, isUploading: false, isCapture: true);
        shown.RestoreToCount(saved);

        using var picture = back.Snapshot(new SKRectI(_offset.X, _offset.Y, _offset.X + size.X, _offset.Y + size.Y));
        using var read = picture.ToRasterImage(ensurePixelData: true);
        canvas.Save();
        canvas.ClipRect(new SKRect(screen.Left, screen.Top, screen.Right, screen.Bottom));
        canvas.ResetMatrix();
        canvas.DrawImage(read, offset.X, offset.Y, SKSamplingOptions.Default, Copy);
        canvas.Restore();
        return true;
    }

    /// <summary>Plans each camera's view for this frame, anew when the cameras changed; gives where the plan begins.</summary>
    private int PlanViews(IReadOnlyList<Camera> cameras, bool isNew, SKRectI screen)
    {
        if (isNew)
        {
            _views.Clear();
            for (var i = 0; i < cameras.Count; i++)
                _views.Add(new View(cameras[i]));
        }

        _screen = screen;
        var first = DrawPass.Planned.Count;
        foreach (var view in _views)
            view.Start = DrawPass.Plan(view.Camera, view.Camera.WorldToScreenMatrix);
        for (var i = 0; i < _views.Count; i++)
            _views[i].End = i + 1 < _views.Count ? _views[i + 1].Start : DrawPass.Planned.Count;
        return first;
    }

    private bool IsSame(IReadOnlyList<Camera> cameras)
    {
        if (cameras.Count != _views.Count)
            return false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var view = _views[i];
            if (view.Camera != cameras[i] || view.Background != cameras[i].BackgroundColor || view.Area != Round(cameras[i].PixelRect, out _))
                return false;
        }

        return true;
    }

    /// <summary>Every camera's view, each over its background; within one area, or all of each view for null.</summary>
    private static void DrawView(SKCanvas canvas, View view, SKRectI? area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(view.Area.Left, view.Area.Top, view.Area.Right, view.Area.Bottom));
        if (view.Background.A > 0)
            canvas.DrawColor(view.Background.ToSkia(), SKBlendMode.SrcOver);
        for (var i = view.Start; i < view.End; i = DrawPass.Planned[i].End)
        {
            if (area is not { } within || view.Extents[i - view.Start] is not { } extent || extent.IntersectsWith(within))
            {
                DrawPass.DrawStep(canvas, i);
                DrawnSteps++;
            }
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawAll(SKCanvas canvas, SKRectI? area)
    {
        foreach (var view in _views)
            DrawView(canvas, view, area);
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
    private void Note(bool isNew)
    {
        _pass++;
        _partBoxes.Clear();
        _wholes.Clear();
        if (isNew)
            Damage(_screen);
        foreach (var disturbed in _disturbed)
            Damage(disturbed);
        _disturbed.Clear();

        foreach (var view in _views)
        {
            _noting = view;
            view.Extents.Clear();
            var rank = 0;
            for (var i = view.Start; i < view.End; i = DrawPass.Planned[i].End)
                Note(i, view.Start, null, ref rank);

            foreach (var (drawable, was) in view.Marks)
            {
                if (was.Pass == _pass)
                    continue;

                Damage(was.Extent);
                _gone.Add(drawable);
            }

            foreach (var drawable in _gone)
                view.Marks.Remove(drawable);
            _gone.Clear();
        }

        _noting = null;
        if (DrawWholesAfter())
            return;

        // Areas that overlap are joined round each turn that they cut, until none is cut.
        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var whole in _wholes)
            {
                var shown = SKRectI.Intersect(whole, _screen);
                foreach (var area in _areas)
                {
                    if (area.IntersectsWith(shown) && !area.Contains(shown))
                    {
                        isGrowing |= Damage(shown, isWhole: true);
                        if (FrameTrace.IsOn)
                            FrameTrace.Note($"<whole {shown}>");
                        break;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Gives each turn that must be drawn whole and that an area cuts through an area of its own, drawn after every area that
    /// cuts it: the box round it and every such turn that overlaps it, so that this area cuts none. The last area to draw any
    /// pixel of such a turn then holds all of it. Gives false, with the areas as they were, when that makes too many areas.
    /// </summary>
    private bool DrawWholesAfter()
    {
        var count = _areas.Count;
        foreach (var whole in _wholes)
        {
            var shown = SKRectI.Intersect(whole, _screen);
            if (IsNothing(shown))
                continue;

            var lastCut = -1;
            for (var i = _areas.Count - 1; i >= 0 && lastCut < 0; i--)
            {
                if (_areas[i].IntersectsWith(shown) && !_areas[i].Contains(shown))
                    lastCut = i;
            }

            var isHeld = lastCut < 0;
            for (var i = lastCut + 1; i < _areas.Count && !isHeld; i++)
                isHeld = _areas[i].Contains(shown);
            if (isHeld)
                continue;

            _areas.Add(AroundOverlapping(shown));
            if (_areas.Count > MostAreas)
            {
                _areas.RemoveRange(count, _areas.Count - count);
                return false;
            }
        }

        return true;
    }

    /// <summary>The box round an area and every turn drawn whole that it overlaps, and every one that those overlap.</summary>
    private SKRectI AroundOverlapping(SKRectI area)
    {
        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var whole in _wholes)
            {
                var shown = SKRectI.Intersect(whole, _screen);
                if (!IsNothing(shown) && area.IntersectsWith(shown) && !area.Contains(shown))
                    (area, isGrowing) = (SKRectI.Union(area, shown), true);
            }
        }

        return area;
    }

    private SKRectI? Note(int index, int start, SortingGroup? group, ref int rank)
    {
        var step = DrawPass.Planned[index];
        var drawable = step.Drawable;
        var toScreen = drawable.Transform.LocalToWorld * step.WorldToScreen;
        var at = rank++;
        var view = _noting!;
        while (view.Extents.Count <= index - start)
            view.Extents.Add(null);

        SKRectI? extent;
        if (drawable is SortingGroup inner)
        {
            // A group's picture is what its members draw, faded or masked as one.
            extent = SKRectI.Empty;
            for (var i = index + 1; i < step.End; i = DrawPass.Planned[i].End)
                extent = Note(i, start, inner, ref rank) is { } member && extent is { } sum ? Union(sum, member) : null;
        }
        else if (drawable is Canvas canvas)
        {
            extent = NoteParts(canvas, toScreen, group, ref rank);
        }
        else
        {
            extent = OnScreen(drawable.LocalExtent, toScreen);
        }

        view.Extents[index - start] = extent;
        if (extent is { } box && drawable is not (SortingGroup or Canvas)
            && (toScreen.M12 != 0 || toScreen.M21 != 0 || drawable is not SpriteRenderer))
        {
            _wholes.Add(box);
            if (FrameTrace.IsOn && box.Width * box.Height > 100000)
                FrameTrace.Note($"<bigwhole {drawable.GetType().Name}:{drawable.SceneObject.Name} {box}>");
        }

        // A canvas's graphics were marked one by one: they come, go and move with it.
        if (drawable is not Canvas)
            Mark(drawable, new Noted(drawable.Appearance, toScreen, at, group, extent, _pass));
        return extent;
    }

    /// <summary>
    /// Notes each graphic of a canvas as a turn of its own, so that a still HUD draws nothing again, and gives the screen pixels
    /// that they all may touch. Text, smoothed edges and anything turned are drawn again whole or not at all.
    /// </summary>
    private SKRectI? NoteParts(Canvas canvas, in Matrix4x4 toScreen, SortingGroup? group, ref int rank)
    {
        _parts.Clear();
        CanvasPainter.Parts(canvas, toScreen, _parts);
        SKRectI? extent = SKRectI.Empty;
        foreach (var part in _parts)
        {
            var box = OnScreen(part.Bounds, part.ToScreen);
            if (part.Clip is { } clip && OnScreen(clip, Matrix4x4.Identity) is { } clipped)
                box = box is { } inside ? SKRectI.Intersect(inside, clipped) : clipped;
            var matrix = part.ToScreen;
            if (box is { } whole && (matrix.M12 != 0 || matrix.M21 != 0 || part.Graphic.HasSmoothEdges))
                _wholes.Add(whole);
            _partBoxes[part.Graphic] = box;
            Mark(part.Graphic, new Noted(part.Look, part.ToScreen, rank++, group, box, _pass, part.Clip));
            extent = box is { } one && extent is { } sum ? Union(sum, one) : null;
        }

        _parts.Clear();
        return extent;
    }

    /// <summary>Marks for drawing again where a turn's look differs from last frame's: its old place and its new.</summary>
    private void Mark(object turn, in Noted mark)
    {
        ref var was = ref CollectionsMarshal.GetValueRefOrAddDefault(_noting!.Marks, turn, out var isKnown);
        if (mark.Appearance is null || !isKnown || was with { Pass = _pass } != mark)
        {
            Damage(mark.Extent);
            if (isKnown)
                Damage(was.Extent);
            if (FrameTrace.IsOn)
                TraceMark(turn, mark, was, isKnown);
        }

        was = mark;
    }

    private static void TraceMark(object turn, in Noted mark, in Noted was, bool isKnown)
    {
        var name = turn is Drawable d ? $"{d.GetType().Name}:{d.SceneObject.Name}" : turn.GetType().Name;
        var why = !isKnown ? "new" : mark.Appearance is null ? "null-look" : mark.Appearance != was.Appearance ? Diff(mark.Appearance, was.Appearance)
            : mark.ToScreen != was.ToScreen ? "matrix" : mark.Rank != was.Rank ? "rank" : mark.Group != was.Group ? "group"
            : mark.Extent != was.Extent ? "extent" : "clip";
        FrameTrace.Note($"[{name} {why} {mark.Extent}]");

        static string Diff(Appearance? a, Appearance? b) =>
            a is not { } x || b is not { } y ? "look" : !ReferenceEquals(x.Picture, y.Picture) ? "picture" : x.Version != y.Version ? "version"
            : x.Tint != y.Tint ? $"tint {y.Tint}->{x.Tint}" : x.Shade != y.Shade ? "shade" : x.Shape != y.Shape ? $"shape {y.Shape}->{x.Shape}"
            : x.Treatment != y.Treatment ? "treatment" : "cut";
    }

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        IsNothing(a) ? b : IsNothing(b) ? a : SKRectI.Union(a, b);

    private static bool IsNothing(SKRectI area) => area.Width <= 0 || area.Height <= 0;

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>
    /// Adds an area to draw again; null is the whole of the view being noted. It is joined into one box with an area that it
    /// overlaps when that box holds no more pixels than the two, else both are drawn, and where they overlap the pixels come
    /// out the same twice. With <paramref name="isWhole"/> it is joined with every area it overlaps, so that none cuts
    /// through it. Gives false when it adds nothing.
    /// </summary>
    private bool Damage(SKRectI? area, bool isWhole = false)
    {
        var whole = _noting?.Area ?? _screen;
        var rect = area is { } box ? SKRectI.Intersect(box, whole) : whole;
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

    private void Redraw(SKCanvas kept)
    {
        RedrawnPixels = 0;
        DrawnSteps = 0;

        CanvasPainter.Skips = _isOutside;
        try
        {
            foreach (var area in _areas)
            {
                RedrawnPixels += (long)area.Width * area.Height;
                _drawing = area;
                var saved = kept.Save();
                kept.ClipRect(new SKRect(area.Left, area.Top, area.Right, area.Bottom));
                DrawAll(kept, area);
                kept.RestoreToCount(saved);
            }
        }
        finally
        {
            CanvasPainter.Skips = null;
            if (FrameTrace.IsOn) FrameTrace.Note($"pixels={RedrawnPixels} steps={DrawnSteps}");
        }
    }

    /// <summary>How a turn looked, where and in what place of the order it came, and the group it was drawn in.</summary>
    private readonly record struct Noted(
        Appearance? Appearance, Matrix4x4 ToScreen, int Rank, SortingGroup? Group, SKRectI? Extent, int Pass, Rect? Clip = null)
    {
        // Written out, as the comparers that a record's own equality would make on first use allocate in a frame at rest.
        public bool Equals(Noted other) =>
            Appearance == other.Appearance && ToScreen == other.ToScreen && Rank == other.Rank && Group == other.Group
            && Extent == other.Extent && Pass == other.Pass && Clip == other.Clip;

        public override int GetHashCode() => HashCode.Combine(Rank, Pass);
    }

    /// <summary>What one camera showed: how each of its turns looked, and where its plan lies in this frame's.</summary>
    private sealed class View(Camera camera)
    {
        public Camera Camera { get; } = camera;

        public Color Background { get; } = camera.BackgroundColor;

        public SKRectI Area { get; } = Round(camera.PixelRect, out _);

        /// <summary>How each turn looked, and each graphic that a canvas painted in its turn.</summary>
        public Dictionary<object, Noted> Marks { get; } = [];

        /// <summary>Each planned turn's screen pixels, by its place after <see cref="Start"/>; null where it may be anywhere.</summary>
        public List<SKRectI?> Extents { get; } = [];

        public int Start { get; set; }

        public int End { get; set; }
    }
}

