/*
 * Paints lines, discs and curves into a texture by averaging several shaded points for each pixel.
 * Each stroke hands Resample a box, a cheap reach test and a shade function; Resample reads that
 * box of pixels, averages the shade over the pattern's offsets and writes the box back. Line and
 * Bezier then apply the texture, while SoftLine leaves that to its caller. Bezier also links its
 * points through new curves, which the nearness tests in Mathfx depend on.
 */
using Perrowin2;

namespace VudIruv;

/// <summary>Paints into a texture's pixels, smoothing edges by averaging several samples a pixel.</summary>
/// <param name="pattern">Where in a pixel the samples lie.</param>
/// <param name="seed">What each pixel's sum starts from.</param>
public readonly struct Brushwork(Drawing.Samples pattern, Color seed)
{
    /// <summary>
    /// Corners and Cross must stay above Patterns, because static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Vector2[] Corners = Grid(0, 1);
    private static readonly Vector2[] Cross = [new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>
    /// Indexed by the number of a Drawing.Samples value, so the rows must keep the order of that
    /// enum.
    /// </summary>
    private static readonly Vector2[][] Patterns =
    [
        Grid(0.5f),
        Cross[..2],
        Cross,
        [.. Cross, .. Grid(0.25f, 0.75f)],
        Grid(0, 0.3f, 0.7f, 1),
        [.. Corners, .. Grid(0.2f, 0.4f, 0.6f, 0.8f), new(0.5f, 0), new(0.5f, 1), new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f)],
        [.. Corners, new(0.758f, 1.465f), new(-0.465f, 0.242f), new(1.465f, 0.758f), new(0.758f, -0.465f)],
    ];

    /// <summary>The sample points of the pixel whose lower left corner is <paramref name="p"/>.</summary>
    public Vector2[] Sample(Vector2 p) => Array.ConvertAll(Patterns[(int)pattern], offset => p + offset);

    /// <summary>A stroke that fades towards its edge. Answers whether it reached a pixel, and whether one changed.</summary>
    public (bool Reached, bool Changed) SoftLine(Vector2 from, Vector2 to, float rad, Color col, float hardness, Texture tex) =>
        Resample(tex, Rect.Between(from, to), rad, p => Distance(from, to, p) <= rad + 1, (p, old) =>
            Color.Lerp(old, col, Maths.Clamp01(Mathfx.GaussFalloff(Distance(from, to, p), rad) * hardness)));

    /// <summary>
    /// Here w reaches from the middle line to the edge, so the fill is 2w wide, and the outline
    /// straddles that edge. With w 5 and strokeWidth 2 the outline covers distances 4 to 6 and the
    /// fill what lies below 4.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float w, Color col, Texture tex, bool stroke, Color strokeCol, float strokeWidth)
    {
        (w, strokeWidth) = (MathF.Round(w), MathF.Round(strokeWidth));
        Resample(tex, Rect.Between(from, to), w + strokeWidth, p => Distance(from, to, p) <= w + strokeWidth / 2 + 1, (p, old) =>
        {
            var distance = Distance(from, to, p);
            return stroke && MathF.Abs(distance - w) <= strokeWidth / 2 ? strokeCol : distance < w ? col : old;
        });
        tex.Apply();
    }

    public void Bezier(BezierPoint[] points, float rad, Color col, Texture tex)
    {
        if (points.Length < 2)
            return;

        rad = MathF.Round(rad);
        var area = new Rect(points[0].main, Vector2.Zero);
        foreach (var (start, end) in points.Zip(points.Skip(1)))
        {
            // Both neighbours must hold the same curve object, since IsNearBezier rejects a pair
            // whose curves differ.
            start.curve2 = end.curve1 = new BezierCurve(start.main, start.control2, end.control1, end.main);
            area = area.Union(start.curve2.rect);
        }

        Resample(tex, area, rad, p => Mathfx.IsNearBeziers(p, points, rad + 2), (p, old) => Mathfx.IsNearBeziers(p, points, rad) ? col : old);
        tex.Apply();
    }

    private static Vector2[] Grid(params float[] stops) => [.. stops.SelectMany(y => stops.Select(x => new Vector2(x, y)))];

    private static float Distance(Vector2 from, Vector2 to, Vector2 p) => Vector2.Distance(p, Mathfx.NearestPointStrict(from, to, p));

    private (bool Reached, bool Changed) Resample(
        Texture tex, Rect area, float margin, Func<Vector2, bool> reaches, Func<Vector2, Color, Color> shade)
    {
        var start = Vector2.Clamp(area.Min - new Vector2(margin), Vector2.Zero, tex.Size);
        var size = Vector2.Clamp(area.Max + new Vector2(margin), Vector2.Zero, tex.Size) - start;
        var (width, height, offsets) = ((int)size.X, (int)size.Y, Patterns[(int)pattern]);
        var block = tex.GetPixels((int)start.X, (int)start.Y, width, height);
        var (reached, changed) = (false, false);
        for (var i = 0; i < block.Length; i++)
        {
            var corner = start + new Vector2(i % width, i / width);
            // One test at the centre spares far pixels the sampling. The callers widen it by at
            // least 1, because sample offsets lie up to almost 1 away from the centre.
            if (!reaches(corner + new Vector2(0.5f)))
                continue;

            var sum = seed;
            // The block keeps the old colour until this loop ends, so each sample blends with the
            // same background.
            foreach (var offset in offsets)
                sum += shade(corner + offset, block[i]);
            var color = sum * (1f / offsets.Length);
            reached = true;
            // This is a squared distance, so a colour that moves by less than about 0.00001 counts
            // as unchanged.
            changed |= Vector4.DistanceSquared(color.Channels, block[i].Channels) >= 1e-10f;
            block[i] = color;
        }

        if (changed)
            tex.SetPixels((int)start.X, (int)start.Y, width, height, block);
        return (reached, changed);
    }
}
