/*
 * Converts colours between RGB and hue, saturation and brightness, and blends them in that form.
 * The static FromColor and ToColor do the conversions; the constructor and the instance ToColor
 * only forward to them.
 */
namespace VudIruv;

/// <summary>A colour as hue (a fraction of a turn), saturation, brightness and alpha.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    public float h = h;
    public float s = s;
    public float b = b;
    public float a = a;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color c)
    {
        var max = Math.Max(c.R, Math.Max(c.G, c.B));
        var range = max - Math.Min(c.R, Math.Min(c.G, c.B));
        // Black has no hue or saturation, and returning here keeps range / max from dividing by
        // zero.
        if (max <= 0)
            return new HSBColor(0, 0, 0, c.A);

        // Counts sixths of a turn from red: (1, 0.5, 0) gives 0.5, hence hue 1/12. The added 6
        // keeps reds that lean to blue from going negative.
        var sector = range == 0 ? 0
            : c.G == max ? (c.B - c.R) / range + 2
            : c.B == max ? (c.R - c.G) / range + 4
            : (c.G - c.B) / range + (c.G < c.B ? 6 : 0);
        return new HSBColor(sector / 6, range / max, max, c.A);
    }

    public static Color ToColor(HSBColor hsb)
    {
        // Hue 1 is still red, but a hue above 1 with any saturation comes out black.
        return hsb is { h: > 1, s: not 0 } ? Color.Black with { A = hsb.a } : new Color(Channel(5), Channel(3), Channel(1), hsb.a);

        float Channel(int shift)
        {
            // For hue 0 the sectors are 5, 3 and 1, so red keeps the full brightness while green
            // and blue drop to b * (1 - s).
            var sector = Maths.Repeat(shift + hsb.h * 6, 6);
            return Maths.Clamp01(hsb.b * (1 - hsb.s * Maths.Clamp01(Math.Min(sector, 4 - sector))));
        }
    }

    /// <summary>Takes the hue the short way round.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float t) => new(
        Angles.Normalize(a.h * 360 + Angles.Delta(a.h * 360, b.h * 360) * Maths.Clamp01(t)) / 360,
        Maths.LerpClamped(a.s, b.s, t),
        Maths.LerpClamped(a.b, b.b, t),
        Maths.LerpClamped(a.a, b.a, t));

    /// <summary>Logs a few well-known colours.</summary>
    public static void Test()
    {
        foreach (var color in (Color[])[Color.Red, Color.Green, Color.Blue, Color.Grey, Color.White])
            Log.Info(new HSBColor(color));
    }

    public readonly Color ToColor() => ToColor(this);

    public override readonly string ToString() => FormattableString.Invariant($"H:{h} S:{s} B:{b}");
}
