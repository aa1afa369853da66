using System.Diagnostics;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Sends a coming scene's pictures to the graphics card a few at a time; all in one frame would stall it.</summary>
internal static class Uploads
{
    private const double AllowanceMilliseconds = 8;

    /// <summary>Milliseconds a pixel, about what a software driver takes for a picture the size of the screen.</summary>
    private const double Guess = 4e-6;

    /// <summary>Pictures at least this large tell how fast pictures go up; the cost of smaller ones is mostly fixed.</summary>
    private const int TellingPixels = 256 * 256;

    private static readonly Queue<Texture> Waiting = [];
    private static int _lastDrawn;

    private static bool _isReadyToReduce;

    /// <summary>How long the last large picture took to go up, for each of its pixels; at first a guess for a software driver.</summary>
    private static double _millisecondsPerPixel = Guess;

    static Uploads() => ProcessState.OnReset(() =>
    {
        Waiting.Clear();
        _isReadyToReduce = false;
        _millisecondsPerPixel = Guess;
    });

    /// <summary>Also true while no frames are drawn, as when the window is minimised.</summary>
    public static bool AreDone => Waiting.Count == 0 || _lastDrawn < Time.Frame - 1;

    /// <summary>Queues what these trees will show at first. What is hidden goes up when it is first drawn.</summary>
    public static void Expect(IEnumerable<SceneObject> roots)
    {
        Waiting.Clear();
        if (!App.Host.DrawsFrames)
            return;

        // Each once: one that has gone up already would take no time, and tell nothing of how long the next will.
        var shown = roots.Where(root => root.Active).SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>());
        HashSet<Texture> queued = [];
        foreach (var renderer in shown)
        {
            if (renderer.Sprite is { } sprite && queued.Add(sprite.Texture))
                Waiting.Enqueue(sprite.Texture);
        }
    }

    /// <summary>The pixels at the screen's top left, y down, that <see cref="SendSome"/> may draw on.</summary>
    public static Int2 Reach => new(67, 53);

    /// <summary>
    /// Drawing a picture is what uploads it, so each goes into one pixel of the still black screen. Gives whether it drew.
    /// </summary>
    public static bool SendSome(SKCanvas canvas)
    {
        _lastDrawn = Time.Frame;
        if (Waiting.Count > 0 && !_isReadyToReduce)
        {
            PrepareToReduce(canvas);
            return true;
        }

        // A picture that would not fit in what is left of the allowance waits to be the first of the next frame, so that a
        // large one does not go up on top of many small ones.
        var start = Stopwatch.GetTimestamp();
        var isDrawn = false;
        for (var sent = 0; Waiting.TryPeek(out var next) && next.Raster.IsReady; sent++)
        {
            var pixels = (double)next.Width * next.Height;
            if (sent > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds + pixels * _millisecondsPerPixel > AllowanceMilliseconds)
                break;

            var began = Stopwatch.GetTimestamp();
            var image = Waiting.Dequeue().Raster.ImageAt(0, canvas);
            canvas.DrawImage(image, SKRect.Create(1, 1), SKSamplingOptions.Default, Brush.For(Color.Black, null));
            isDrawn = true;
            if (pixels >= TellingPixels)
                _millisecondsPerPixel = Stopwatch.GetElapsedTime(began).TotalMilliseconds / pixels;
        }

        return isDrawn;
    }

    /// <summary>
    /// The first picture drawn much reduced has the graphics card work out its smaller sizes, and a software driver prepares
    /// for that slowly, once. The first scene change does so on its black screen, so that no later scene waits for it.
    /// </summary>
    private static void PrepareToReduce(SKCanvas canvas)
    {
        _isReadyToReduce = true;
        // Of odd size, as most pictures are.
        using var pixels = new SKBitmap(new SKImageInfo(67, 53, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        using var clear = SKImage.FromBitmap(pixels);
        var paint = Brush.For(Color.White, null);
        canvas.DrawImage(clear, SKRect.Create(1, 1), SKSamplingOptions.Default, paint);
        canvas.DrawImage(clear, SKRect.Create(67, 53), SKRect.Create(33, 26), PictureDrawing.Reduced, paint);
    }
}
