using System.Text;

namespace VudIruv;

/// <summary>Small numeric functions for layout and puzzles: indices, angles, packed colours, springs and rectangles.</summary>
public static partial class ZunMath
{
    public static float Lerp(float from, float to, float factor) => to * factor + (1 - factor) * from;

    public static int ClampIndex(int val, int max) => val < 0 ? 0 : val < max ? val : max - 1;

    /// <summary>The value wrapped into [0, max); 0 when there is no such index.</summary>
    public static int RepeatIndex(int val, int max) => max < 1 ? 0 : val % max + (val % max < 0 ? max : 0);

    /// <summary>The angle wrapped into [-180, 180].</summary>
    public static float WrapAngle(float angle)
    {
        angle %= 360;
        return angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
    }

    public static float Wrap01(float val) => val - MathF.Floor(val);

    public static float RotateTowards(float from, float to, float maxAngle)
    {
        var turn = WrapAngle(to - from);
        return from + (MathF.Abs(turn) <= maxAngle ? turn : turn < 0 ? -maxAngle : maxAngle);
    }

    /// <summary>A hexadecimal digit's value; 15 for any other character.</summary>
    public static int HexToDecimal(char ch) =>
        char.IsAsciiDigit(ch) ? ch - '0' : char.IsAsciiHexDigit(ch) ? char.ToUpperInvariant(ch) - 'A' + 10 : 15;

    public static char DecimalToHexChar(int num) => (char)(num < 10 ? '0' + num : 'A' + Math.Min(num, 15) - 10);

    public static string DecimalToHex8(int num) => $"{num & 0xFF:X2}";

    public static string DecimalToHex24(int num) => $"{num & 0xFFFFFF:X6}";

    public static string DecimalToHex32(int num) => $"{num:X8}";

    /// <summary>The colour packed as 0xRRGGBBAA.</summary>
    public static int ColorToInt(Color c) =>
        ColorExtension.Channel(c.R) << 24 | ColorExtension.Channel(c.G) << 16 | ColorExtension.Channel(c.B) << 8
        | ColorExtension.Channel(c.A);

    public static Color IntToColor(int val) => HexToColor((uint)val);

    public static Color HexToColor(uint val) => new Color32((byte)(val >> 24), (byte)(val >> 16), (byte)(val >> 8), (byte)val);

    /// <summary>The lowest bits as digits, in groups of eight counted from the right.</summary>
    public static string IntToBinary(int val, int bits)
    {
        var digits = new StringBuilder();
        for (var bit = bits - 1; bit >= 0; bit--)
        {
            if (bit is 23 or 15 or 7) digits.Append(' ');
            digits.Append((val >> bit) & 1);
        }

        return digits.ToString();
    }

    /// <summary>The pivot as a fraction of a box, from its bottom left corner.</summary>
    public static Vector2 GetPivotOffset(ZunPivot pv) => pv is >= ZunPivot.TopLeft and <= ZunPivot.BottomRight
        ? new Vector2((int)pv % 3, 2 - (int)pv / 3) / 2
        : Vector2.Zero;

    public static ZunPivot GetPivot(Vector2 offset)
    {
        var column = offset.X switch { 0 => 0, 1 => 2, _ => 1 };
        var row = offset.Y switch { 1 => 0, 0 => 2, _ => 1 };
        return (ZunPivot)(row * 3 + column);
    }
}
