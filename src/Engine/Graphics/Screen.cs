using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>The 16:9 area that the game is shown in. Its origin is the bottom left corner.</summary>
public static class Screen
{
    private static readonly List<Camera> Shown = [];
    private static bool _hasDrawnAFrame;

    static Screen() => ProcessState.OnReset(() =>
    {
        Kept?.Dispose();
        Kept = null;
        _hasDrawnAFrame = false;
    });

    public static int Width => App.Host.ScreenSize.X;

    public static int Height => App.Host.ScreenSize.Y;

    public static Vector2 Size => App.Host.ScreenSize;

    /// <summary>Draws every camera and then the overlays, with the screen's top left corner on the canvas's origin.</summary>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Width, Height));
        var isUploading = Uploads.SendSome(canvas);
        canvas.TurnYUp(Height);
        DrawCameras(canvas, isUploading);
        DrawOverlays(canvas);
        canvas.TurnYUp(Height); // A second turn puts y down again.
        if (Gui.Paint(canvas))
            Kept?.DrawnOver(canvas);
        canvas.Restore();
        Raster.AfterFrame();
    }

    /// <summary>What is drawn after every camera, in screen pixels; a kept picture notes where it lies over its own.</summary>
    private static void DrawOverlays(SKCanvas canvas)
    {
        var start = DrawPass.Plan(null, Matrix4x4.Identity);
        Kept?.NoteOverlays(canvas, start);
        var outer = DrawPass.Begin(canvas);
        for (var i = start; i < DrawPass.Planned.Count; i = DrawPass.Planned[i].End)
            DrawPass.DrawStep(canvas, i);
        DrawPass.End(start, outer);
    }

    /// <summary>What the cameras on the screen showed last frame, if they could be kept.</summary>
    internal static KeptPicture? Kept { get; private set; }

    /// <summary>
    /// Draws every camera in order. Those on the screen are drawn as one kept picture, unless one that draws into a texture
    /// comes between them: that texture may be shown by the later ones.
    /// </summary>
    private static void DrawCameras(SKCanvas canvas, bool isUploading)
    {
        // A back buffer that keeps the last frame was not cleared for this one, which cameras drawn one by one need.
        var mustClear = App.Host.KeptBackBuffer is { } back && back.Canvas.Handle == canvas.Handle;
        var all = Camera.All;
        Shown.Clear();
        int first = all.Length, last = -1;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Target is not null)
                continue;
            (first, last) = (Math.Min(first, i), i);
            Shown.Add(all[i]);
        }

        // A window's first frame has nothing to keep from, and drawn straight it is up before the kept picture takes memory.
        var isKept = Shown.Count > 0 && Shown.Count == last - first + 1 && (Kept is not null || _hasDrawnAFrame || !App.Host.DrawsFrames);
        _hasDrawnAFrame = true;
        for (var i = 0; i < all.Length; i++)
        {
            var camera = all[i];
            if (camera.Target is not null)
            {
                camera.DrawIntoTarget();
                continue;
            }

            if (isKept && i == first)
                isKept = (Kept ??= new KeptPicture()).Draw(canvas, Shown, isUploading);
            if (isKept)
                continue;

            if (mustClear)
                canvas.Clear(SKColors.Black);
            mustClear = false;
            camera.Draw(canvas);
        }

        if (mustClear && !isKept)
            canvas.Clear(SKColors.Black);
    }

    /// <summary>What the screen shows now, on any host.</summary>
    public static Texture Capture() => Capture(new Rect(Vector2.Zero, Size));

    /// <inheritdoc cref="Capture()"/>
    public static Texture Capture(Rect area)
    {
        var picture = new Texture((int)area.Width, (int)area.Height);
        picture.Paint(canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(-(int)area.X, (int)area.Y + picture.Height - Height);
            Draw(canvas);
        });
        return picture;
    }
}
