using System.Globalization;

namespace VudIruv;

/// <summary>Floats as signed numbers, and as durations in seconds with two digits to each unit.</summary>
public static class FloatEx
{
    public static string GetTimeString(this float display, string h, string m, string s) =>
        $"{display.GetTimeStringH(h, m)}{(int)display % 60:00}{s}";

    public static string GetTimeStringM(this float display, string m, string s) =>
        $"{(int)display / 60:00}{m}{(int)display % 60:00}{s}";

    public static string GetTimeStringH(this float display, string h, string m) =>
        $"{(int)display / 3600:00}{h}{(int)display / 60 % 60:00}{m}";

    public static string GetTimeStringM_R(this float display, string m, string s) => display.GetTimeStringM(m, s);

    public static string GetTimeStringH_R(this float display, string h, string m) => display.GetTimeStringH(h, m);

    /// <summary>The duration in those units whose amount is not zero.</summary>
    public static string GetTimeStringAuto(this float display, string day, string h, string m, string s)
    {
        var total = (int)display;
        return Amount(total / 86400, day) + Amount(total / 3600 % 24, h) + Amount(total / 60 % 60, m) + Amount(total % 60, s);

        static string Amount(int amount, string unit) => amount > 0 ? $"{amount:00}{unit}" : "";
    }

    /// <summary>Lifts a small fill fraction so that it shows; 0 and 1 stay.</summary>
    public static float RemappingMin(this float fillAmount) => fillAmount + fillAmount / 5 * MathF.Pow(2 * (1 - fillAmount), 3);

    /// <summary>The number with its sign, "+" included.</summary>
    public static string ToZFString(this float value, string? stringType) =>
        (value >= 0 ? "+" : "-") + MathF.Abs(value).ToIntString(stringType);

    public static string ToZFStringNotChange(this float value) => value.ToZFString(null);

    public static string ToIntString(this float value, string? stringType) =>
        value.ToString(stringType, CultureInfo.CurrentCulture);
}
