using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// The image that stands for a texture on screen: made on demand, sharpened when shown larger, dropped when unused. Once a
/// graphics card's canvas has drawn it, it lives on the card alone, and a canvas in main memory reads it back.
/// </summary>
internal sealed class Raster(Texture texture)
{
    private const float PageHeight = 1080;
    private const float LongestSide = 4096;

    /// <summary>
    /// Art may be shown this much larger than its pixels before it is drawn again; hover effects stay within it.
    /// </summary>
    private const float Tolerance = 1.15f;

    private static readonly Lock Gate = new();
    private static readonly HashSet<Raster> Held = [];
    private static readonly List<SKImage> Lent = [];
    private static bool _isExact;
    private static int _sceneChange;
    private static bool _isSweepDue;
    private static int _versions;

    private SKImage? _image;
    private Task<SKImage>? _next;
    private float _scale;
    private float _screenScale;
    private int _preparedFor = -1;
    private int _drawnAt = -1;
    private int _version;

    static Raster() => ProcessState.OnReset(() =>
    {
        DropWhere(_ => true);
        ReturnLent();
        _isSweepDue = false;
    });

    public static bool AllReady
    {
        get
        {
            lock (Gate)
                return Held.All(raster => raster.IsReady);
        }
    }

    public bool IsReady => _next is not { IsCompleted: false };

    public bool HasPixels => _image is not null || _next is not null;

    private static float ScreenScale => Screen.Height / PageHeight;

    /// <summary>Draws without ever making do with pixels of the wrong size, as a picture that is kept must be.</summary>
    public static void Exactly(Action draw)
    {
        var before = _isExact;
        _isExact = true;
        try
        {
            draw();
        }
        finally
        {
            _isExact = before;
        }
    }

    /// <summary>What is prepared from now on belongs to the coming scene, shown or not.</summary>
    public static void BeginSceneChange() => _sceneChange++;

    /// <summary>The next frame to be drawn shows what else is still needed.</summary>
    public static void SweepAfterNextFrame() => _isSweepDue = true;

    public static void AfterFrame()
    {
        ReturnLent();
        if (_isSweepDue)
            Sweep();
    }

    /// <summary>
    /// Takes up pixels that have been made since the last frame, counts the picture as shown in this one, and gives a number
    /// that changes whenever the pixels that it would draw with may have.
    /// </summary>
    public int Settle()
    {
        lock (Gate)
        {
            _drawnAt = Time.Frame;
            Collect();
            return _version;
        }
    }

    public void Prepare()
    {
        if (texture.Art is null || !App.Host.DrawsFrames)
            return;

        lock (Gate)
        {
            _preparedFor = _sceneChange;
            if (!HasPixels)
                Begin(texture.Art, ScreenScale);
        }
    }

    /// <summary>
    /// The image to draw on <paramref name="canvas"/> where one pixel of the texture covers <paramref name="shownScale"/> on
    /// screen. Pixels read back for a canvas in main memory, once the image is on the graphics card, last until the frame ends.
    /// </summary>
    public SKImage ImageAt(float shownScale, SKCanvas canvas)
    {
        lock (Gate)
        {
            _drawnAt = Time.Frame;
            var image = Current(shownScale);
            if (canvas.Context is GRContext gpu)
                return image.IsTextureBacked ? image : MoveToCard(image, gpu);
            if (!image.IsTextureBacked)
                return image;

            // Skia would read the card back by itself, but keep what it read in a cache of its own.
            if (image.ToRasterImage(ensurePixelData: true) is not { } copy)
                return image;
            Lent.Add(copy);
            return copy;
        }
    }

    public void Drop()
    {
        lock (Gate)
        {
            _image?.Dispose();
            _next?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            (_image, _next) = (null, null);
            _version = ++_versions;
            Held.Remove(this);
        }
    }

    private static void ReturnLent()
    {
        lock (Gate)
        {
            foreach (var image in Lent)
                image.Dispose();
            Lent.Clear();
        }
    }

    private static void Sweep()
    {
        _isSweepDue = false;
        DropWhere(raster => raster._preparedFor != _sceneChange && raster._drawnAt != Time.Frame);
        App.Host.AfterPicturesReleased();
    }

    private static void DropWhere(Func<Raster, bool> isUnused)
    {
        lock (Gate)
        {
            foreach (var raster in Held.Where(isUnused).ToArray())
                raster.Drop();
        }
    }

    private void Begin(SvgLayer art, float scale)
    {
        (_scale, _screenScale) = (scale, ScreenScale);
        var size = Vector2.Max(Vector2.Round(texture.Size * scale), Vector2.One);
        _next = Task.Run(() => art.Rasterise((int)size.X, (int)size.Y));
        Held.Add(this);
    }

    private SKImage Current(float shownScale)
    {
        if (texture.Art is not { } art)
            return _image ??= Track(FromPixels());

        // Never below the screen's own scale: things that grow from nothing would be drawn again at every step.
        var wanted = Math.Min(Math.Max(shownScale, ScreenScale), LongestSide / Math.Max(texture.Width, texture.Height));
        Collect();
        if (_next is null && (_image is null || _screenScale != ScreenScale || wanted > _scale * Tolerance))
        {
            Begin(art, wanted);
            Collect();
        }

        return _image!;
    }

    /// <summary>
    /// Gives the pixels to the graphics card and lets go of them here. With software OpenGL the card's memory is main memory,
    /// where the picture would otherwise be held twice.
    /// </summary>
    private SKImage MoveToCard(SKImage image, GRContext gpu)
    {
        if (image.ToTextureImage(gpu) is not { } moved)
            return image;

        image.Dispose();
        return _image = moved;
    }

    private SKImage Track(SKImage image)
    {
        _version = ++_versions;
        Held.Add(this);
        return image;
    }

    private void Collect()
    {
        if (_next is not { } next || !(next.IsCompleted || _image is null || _isExact))
            return;

        _next = null;
        var image = next.GetAwaiter().GetResult();
        _image?.Dispose();
        _image = image;
        _version = ++_versions;
    }

    private SKImage FromPixels()
    {
        using var straight = texture.ToBitmap();
        using var source = straight.PeekPixels();
        using var premultiplied = new SKBitmap(straight.Info.WithAlphaType(SKAlphaType.Premul));
        source.ReadPixels(premultiplied.Info, premultiplied.GetPixels(), premultiplied.RowBytes);
        premultiplied.SetImmutable();
        return SKImage.FromBitmap(premultiplied);
    }
}
