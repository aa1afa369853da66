/*
 * Turns enum members into their underlying numbers, with decimal text as the common step.
 */
namespace VudIruv;

/// <summary>Enumerations as numbers.</summary>
public static class EnumEx
{
    public static string ToIntString(this Enum e) => e.ToString("D");

    public static List<int> GetEnumInts<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(e => e.ToIntString().ToInt())];
}
