using System.Diagnostics;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Sends a coming scene's pictures to the graphics card a few at a time; all in one frame would stall it.</summary>
internal static class Uploads
{
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(8);
    private static readonly Queue<Texture> Waiting = [];
    private static int _lastDrawn;

    static Uploads() => ProcessState.OnReset(Waiting.Clear);

    /// <summary>Also true while no frames are drawn, as when the window is minimised.</summary>
    public static bool AreDone => Waiting.Count == 0 || _lastDrawn < Time.Frame - 1;

    /// <summary>Queues what these trees will show at first. What is hidden goes up when it is first drawn.</summary>
    public static void Expect(IEnumerable<SceneObject> roots)
    {
        Waiting.Clear();
        if (!App.Host.DrawsFrames)
            return;

        var shown = roots.Where(root => root.Active).SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>());
        foreach (var renderer in shown)
        {
            if (renderer.Sprite is { } sprite)
                Waiting.Enqueue(sprite.Texture);
        }
    }

    /// <summary>Drawing a picture is what uploads it, so each goes into one pixel of the still black screen.</summary>
    public static void SendSome(SKCanvas canvas)
    {
        _lastDrawn = Time.Frame;
        var start = Stopwatch.GetTimestamp();
        while (Waiting.TryPeek(out var next) && next.Raster.IsReady && Stopwatch.GetElapsedTime(start) < Allowance)
        {
            var image = Waiting.Dequeue().Raster.ImageAt(0, canvas);
            canvas.DrawImage(image, SKRect.Create(1, 1), SKSamplingOptions.Default, Brush.For(Color.Black, null));
        }
    }
}
