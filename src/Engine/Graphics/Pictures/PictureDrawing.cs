using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>How a sprite fills a rectangle that is not its own size.</summary>
public enum SpriteFill
{
    Stretch,

    /// <summary>The borders keep their thickness and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their thickness and the middle repeats.</summary>
    Tiled,
}

/// <summary>Puts pictures on a canvas whose y runs up. Nothing here allocates once a picture has its pixels.</summary>
public static class PictureDrawing
{
    private const int MostTiles = 10_000;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Concat(this SKCanvas canvas, Matrix4x4 matrix) => canvas.Concat(matrix.ToSkia());

    /// <summary>Draws a sprite at its own size in world units, with its pivot on the origin.</summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Color tint, Material? material = null) =>
        canvas.DrawSprite(sprite, sprite.Bounds, tint, material);

    /// <summary>Fills <paramref name="area"/>. Borders and tiles are <paramref name="unitsPerPixel"/> to a pixel.</summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect area, Color tint, Material? material = null,
        SpriteFill fill = SpriteFill.Stretch, float unitsPerPixel = 1)
    {
        if (!Shows(area, tint, material))
            return;

        var pixelSize = fill == SpriteFill.Stretch ? area.Size / sprite.Size : new Vector2(unitsPerPixel);
        using var stamp = Stamp.Of(canvas, sprite.Texture, pixelSize, tint, material);
        var scroll = material?.ScrollOffset ?? default;
        if (fill == SpriteFill.Stretch)
        {
            stamp.Repeat(sprite.Rect, area, area.Size, scroll);
            return;
        }

        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);

        // Borders too thick for the area shrink together, down to nothing.
        var shrink = Vector2.Min(pixelSize, area.Size / Vector2.Max(near + far, new Vector2(1e-6f)));
        ReadOnlySpan<Vector2> from = [sprite.Rect.Min, sprite.Rect.Min + near, sprite.Rect.Max - far, sprite.Rect.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + near * shrink, area.Max - far * shrink, area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var (source, target) = (Cell(from, column, row), Cell(to, column, row));
            var tile = fill == SpriteFill.Tiled ? source.Size * unitsPerPixel : target.Size;
            stamp.Repeat(
                source,
                target,
                new Vector2(column == 1 ? tile.X : target.Width, row == 1 ? tile.Y : target.Height),
                new Vector2(column == 1 ? scroll.X : 0, row == 1 ? scroll.Y : 0));
        }
    }

    /// <summary>
    /// Fills <paramref name="area"/> with the fraction <paramref name="uv"/> of a texture, which repeats beyond 0 to 1.
    /// </summary>
    public static void DrawTexture(this SKCanvas canvas, Texture texture, Rect area, Rect uv, Color tint,
        Material? material = null)
    {
        if (!Shows(area, tint, material) || uv.Width == 0 || uv.Height == 0)
            return;

        canvas.Save();
        canvas.Scale(Math.Sign(uv.Width), Math.Sign(uv.Height), area.Center.X, area.Center.Y);
        uv = Rect.Between(uv.Min, uv.Max);
        var tile = area.Size / uv.Size;
        using (var stamp = Stamp.Of(canvas, texture, tile / texture.Size, tint, material))
            stamp.Repeat(new Rect(Vector2.Zero, texture.Size), area, tile, uv.Min + (material?.ScrollOffset ?? default));
        canvas.Restore();
    }

    /// <summary>Stretches an image that the caller owns, such as a frame of film, over <paramref name="area"/>.</summary>
    public static void DrawUpright(this SKCanvas canvas, SKImage image, Rect area, Color tint, Material? material = null)
    {
        var size = new Vector2(image.Width, image.Height);
        using var stamp = new Stamp(canvas, image, size, Smooth, Brush.For(tint, material));
        stamp.Put(new Rect(Vector2.Zero, size), area);
    }

    internal static void TurnYUp(this SKCanvas canvas, float height) => canvas.Scale(1, -1, 0, height / 2);

    private static bool Shows(Rect area, Color tint, Material? material) =>
        area is { Width: > 0, Height: > 0 } && tint.A > 0 && material is not { Color.A: <= 0 };

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    /// <summary>
    /// One image made ready to be put down in pieces. The canvas is upside down, as images are, until it is disposed.
    /// </summary>
    private readonly ref struct Stamp
    {
        private readonly SKCanvas _canvas;
        private readonly SKImage _image;
        private readonly Vector2 _size;
        private readonly Vector2 _density;
        private readonly SKSamplingOptions _sampling;
        private readonly SKPaint _paint;
        private readonly SKMatrix _toDevice;

        public Stamp(SKCanvas canvas, SKImage image, Vector2 size, SKSamplingOptions sampling, SKPaint paint)
        {
            (_canvas, _image, _size, _sampling, _paint) = (canvas, image, size, sampling, paint);
            _density = new Vector2(image.Width, image.Height) / size;
            canvas.Scale(1, -1);
            _toDevice = canvas.TotalMatrix;
        }

        public static Stamp Of(SKCanvas canvas, Texture texture, Vector2 pixelSize, Color tint, Material? material)
        {
            var m = canvas.TotalMatrix;
            var shown = pixelSize * new Vector2(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));

            // Stretching one way only, as a bar or a beam does, calls for no finer pixels.
            var image = texture.Raster.ImageAt(Math.Min(shown.X, shown.Y), canvas);
            var isMuchSmaller = Math.Max(shown.X, shown.Y) * texture.Width < image.Width * 0.6f;

            // Smoothing upright edges would show as seams between tiles.
            var paint = Brush.For(tint, material, smoothEdges: m.SkewX != 0 && m.ScaleX != 0);
            return new Stamp(canvas, image, texture.Size, isMuchSmaller ? Reduced : Smooth, paint);
        }

        /// <summary>Covers the target with tiles, the first of which has lost the fraction <paramref name="phase"/>.</summary>
        public void Repeat(Rect source, Rect target, Vector2 tile, Vector2 phase)
        {
            if (source is not { Width: > 0, Height: > 0 } || target is not { Width: > 0, Height: > 0 })
                return;

            phase -= new Vector2(MathF.Floor(phase.X), MathF.Floor(phase.Y));
            var count = target.Size / tile + phase - new Vector2(1e-4f);
            if (count is { X: <= 1, Y: <= 1 } && tile == target.Size || !(count.X * count.Y < MostTiles))
            {
                Put(source, target);
                return;
            }

            for (var row = 0; row < count.Y; row++)
            {
                for (var column = 0; column < count.X; column++)
                {
                    var corner = target.Min + (new Vector2(column, row) - phase) * tile;
                    var piece = Rect.Between(Vector2.Max(corner, target.Min), Vector2.Min(corner + tile, target.Max));
                    var scale = source.Size / tile;
                    Put(new Rect(source.Min + (piece.Min - corner) * scale, piece.Size * scale), piece);
                }
            }
        }

        public void Put(Rect source, Rect target)
        {
            var from = new Rect(new Vector2(source.X, _size.Y - source.Top) * _density, source.Size * _density).ToSkia();
            var to = new SKRect(target.X, -target.Top, target.Right, -target.Y);
            _canvas.DrawImage(_image, from, to, LandsOnPixels(from, to) ? Exact : _sampling, _paint);
        }

        public void Dispose() => _canvas.Scale(1, -1);

        // Most of a card lies pixel for pixel on the screen but for rounding, and filtering it would cost much for nothing.
        private bool LandsOnPixels(SKRect from, SKRect to)
        {
            var m = _toDevice;
            var shift = new Vector4(to.Left, to.Top, to.Right, to.Bottom) * new Vector4(m.ScaleX, m.ScaleY, m.ScaleX, m.ScaleY)
                + new Vector4(m.TransX, m.TransY, m.TransX, m.TransY) - new Vector4(from.Left, from.Top, from.Right, from.Bottom);
            var whole = Vector4.Round(new Vector4(shift.X, shift.Y, shift.X, shift.Y));
            return m is { SkewX: 0, SkewY: 0 } && Vector4.DistanceSquared(shift, whole) < 1e-4f;
        }
    }
}
