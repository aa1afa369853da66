/*
 * Keeps colours as four floats for arithmetic and as four bytes for pixels, with implicit
 * conversions between them. The operators and Lerp treat alpha like the other channels and do not
 * clamp, so values may leave 0 to 1. Converting to Color32 clamps them.
 */
using System.Globalization;

namespace Offcuts.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(
    [property: Authored] float R, [property: Authored] float G, [property: Authored] float B, [property: Authored] float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    /// <summary>
    /// All four channels are zero, since default bypasses the constructor's alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public readonly Vector4 Channels => new(R, G, B, A);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator +(Color a, Color b) => From(a.Channels + b.Channels);

    public static Color operator -(Color a, Color b) => From(a.Channels - b.Channels);

    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    public static Color operator *(Color color, float factor) => From(color.Channels * factor);

    /// <summary>Does not clamp <paramref name="t"/>.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Channels, to.Channels, t));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so the digits fit in a uint.
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
        {
            return false;
        }

        // Short forms have 4 bits per channel and a maximum of 15, long ones 8 bits and 255.
        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: #f80 becomes f80f.
        if (digits.Length % 3 == 0)
            packed = packed << bits | full;
        // Each shift brings one channel to the low bits and the mask isolates it. For f80f,
        // dividing 15, 8, 0, 15 by 15 gives 1, 0.533, 0, 1.
        color = From(new Vector4(packed >> 3 * bits & full, packed >> 2 * bits & full, packed >> bits & full, packed & full) / full);
        return true;
    }
}

/// <summary>A colour in four bytes, as pixels hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);

    public static implicit operator Color32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255 and -0.5 gives 0.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
