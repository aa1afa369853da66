/*
 * Converts colours to text and back through whole channel numbers, where 1 becomes 255, written
 * FF.
 */
namespace VudIruv;

/// <summary>Colours as eight hexadecimal digits, RRGGBBAA, without a "#".</summary>
public static class ColorExtension
{
    public static string ToHex(this Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    public static Color HexToColor(string hex)
    {
        // Only the first eight characters are read; a shorter text throws.
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    internal static int Channel(float value) => Maths.RoundToInt(value * 255);
}
