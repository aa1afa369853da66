using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// A picture: vector art, which becomes pixels at the size it is shown, or a grid of pixels that code can read and paint.
/// Pixel (0, 0) is the bottom left one.
/// </summary>
public sealed class Texture : Asset
{
    private Color32[]? _pixels;

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height) : this(null, width, height) { }

    internal Texture(SvgLayer? art, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Art, Width, Height) = (art, width, height);
        Raster = new Raster(this);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels themselves, bottom row first. Changes show after <see cref="Apply"/>.</summary>
    public Span<Color32> Pixels => _pixels ??= Art is null ? new Color32[Width * Height] : Read(Art.Rasterise(Width, Height));

    internal SvgLayer? Art { get; private set; }

    internal Raster Raster { get; }

    /// <summary>Decodes a PNG, JPEG or WebP file; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        var texture = new Texture(1, 1);
        return texture.Load(file) ? texture : null;
    }

    /// <summary>Takes the size and pixels of an encoded picture. Bytes that are not one change nothing and give false.</summary>
    public bool Load(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return false;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, Straight(codec.Info.Width, codec.Info.Height));
        if (bitmap is not null)
            Take(SKImage.FromBitmap(bitmap));
        return bitmap is not null;
    }

    public byte[] EncodePng()
    {
        using var bitmap = ToBitmap();
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>A place outside the picture reads as the nearest pixel of its edge.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>A place outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Pixels[y * Width + x] = color;
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block, bottom row first.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var block = new Color[width * height];
        for (var i = 0; i < block.Length; i++)
            block[i] = GetPixel(x + i % width, y + i / width);
        return block;
    }

    public void SetPixels(ReadOnlySpan<Color> all) => SetPixels(0, 0, Width, Height, all);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> block)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(block.Length, width * height, nameof(block));
        for (var i = 0; i < width * height; i++)
            SetPixel(x + i % width, y + i / width, block[i]);
    }

    /// <summary>Shows the pixels as they now are.</summary>
    public void Apply()
    {
        if (_pixels is not null)
            Art = null;
        Raster.Drop();
    }

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, new Color32[width * height]);
        Apply();
    }

    /// <summary>A new grid of pixels with this picture stretched over it.</summary>
    public Texture Copy(int width, int height)
    {
        var copy = new Texture(width, height) { Name = Name };
        copy.Paint(canvas =>
        {
            canvas.TurnYUp(height);
            canvas.DrawTexture(this, new Rect(0, 0, width, height), new Rect(0, 0, 1, 1), Color.White);
        });
        return copy;
    }

    /// <summary>Starts turning vector art into pixels in the background, so that first showing it costs no frame.</summary>
    protected internal override void Prepare() => Raster.Prepare();

    /// <summary>Replaces the pixels by what is drawn on a blank canvas of this size, whose y runs down.</summary>
    internal void Paint(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Straight(Width, Height).WithAlphaType(SKAlphaType.Premul));
        Raster.Exactly(() => draw(surface.Canvas));
        Take(surface.Snapshot());
    }

    /// <summary>The pixels with the top row first and straight alpha.</summary>
    internal SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Straight(Width, Height));
        Flip(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), Width);
        return bitmap;
    }

    protected override void WhenDestroyed() => Raster.Drop();

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void Flip(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }

    private static Color32[] Read(SKImage owned)
    {
        using var image = owned;
        using var bitmap = new SKBitmap(Straight(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = new Color32[image.Width * image.Height];
        Flip(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, image.Width);
        return pixels;
    }

    private void Take(SKImage owned)
    {
        (Width, Height) = (owned.Width, owned.Height);
        _pixels = Read(owned);
        Apply();
    }
}
