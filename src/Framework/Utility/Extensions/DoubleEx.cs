/*
 * Cuts the duration to whole seconds before splitting it, so 3725.9 gives 1, 2 and 5.
 */
namespace VudIruv;

/// <summary>Durations in seconds as text, without leading zeros.</summary>
public static class DoubleEx
{
    public static string GetTimeString(this double display, string h, string m, string s) =>
        $"{(int)display / 3600}{h}{(int)display / 60 % 60}{m}{(int)display % 60}{s}";

    /// <summary>
    /// Minutes run on past 59: 3725 gives 62 and 5.
    /// </summary>
    public static string GetTimeStringM(this double display, string m, string s) =>
        $"{(int)display / 60}{m}{(int)display % 60}{s}";
}
