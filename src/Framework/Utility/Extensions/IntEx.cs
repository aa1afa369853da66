namespace VudIruv;

/// <summary>Signs and sizes of integers.</summary>
public static class IntEx
{
    /// <summary>The number with its sign, "+" included.</summary>
    public static string ToZFString(this int value) => (value >= 0 ? "+" : "-") + Math.Abs((long)value);

    /// <summary>The number of binary digits; 33 for a negative value.</summary>
    public static int GetBit(this int value) => value < 0 ? 33 : 32 - int.LeadingZeroCount(value);
}
