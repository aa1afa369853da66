using System.Globalization;
using System.Text.RegularExpressions;

namespace VudIruv;

/// <summary>Parsing, searching and cutting of texts and paths.</summary>
public static partial class StringEx
{
    private static readonly char[] PathSeparators = ['/', '\\'];

    public static int ToInt(this string value) => int.Parse(value, CultureInfo.CurrentCulture);

    public static float ToFloat(this string value) => float.Parse(value, CultureInfo.CurrentCulture);

    public static T GetIntEnum<T>(this string value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value.ToInt());

    public static T GetStringEnum<T>(this string value) where T : struct, Enum => Enum.Parse<T>(value);

    /// <summary>The UTC moment of a Unix time stamp in seconds; the present local time when the text is no number.</summary>
    public static DateTime GetDateTimeByStamp(this string? value) =>
        long.TryParse(value, out var seconds) ? DateTime.UnixEpoch.AddSeconds(seconds) : Time.Wall.DateTime;

    /// <summary>
    /// Cuts a text that is longer than <paramref name="length"/> and marks the cut with <paramref name="addString"/>.
    /// </summary>
    public static string SubstringByLength(this string value, int length, string addString) =>
        string.IsNullOrEmpty(value) || value.Length <= length ? value : value[..length] + addString;

    /// <summary>The first of the candidates that occurs in the text, or "".</summary>
    public static string ContainsString(this string value, IEnumerable<string> datas) => datas.FirstOrDefault(value.Contains, "");

    public static string ContainsString(this string value, IEnumerable<char> datas) =>
        value.ContainsString(datas.Select(char.ToString));

    public static bool ContainsStringLength(this string value, string data) => value.Length > 0 && value.Contains(data);

    /// <summary>The text before the first <paramref name="ch"/>.</summary>
    public static string GetRemoveIndexOf(this string value, char ch) =>
        string.IsNullOrEmpty(value) ? value : Before(value, value.IndexOf(ch));

    /// <summary>The text before the last <paramref name="ch"/>.</summary>
    public static string GetRemoveLastIndexOf(this string value, string ch) =>
        string.IsNullOrEmpty(value) ? value : Before(value, value.LastIndexOf(ch, StringComparison.Ordinal));

    public static string GetRemoveLastIndexOf(this string value, char ch) => value.GetRemoveLastIndexOf(ch.ToString());

    /// <summary>The text after the first <paramref name="removeString"/>.</summary>
    public static string GetRemoveLastPreIndexOf(this string changeString, string removeString) =>
        After(changeString, changeString.IndexOf(removeString, StringComparison.Ordinal), removeString.Length);

    /// <summary>The text after the last <paramref name="removeString"/>.</summary>
    public static string GetRemoveLastPreLastIndexOf(this string changeString, string removeString) =>
        After(changeString, changeString.LastIndexOf(removeString, StringComparison.Ordinal), removeString.Length);

    public static string MakePathPerfect(this string path) => path.Replace('\\', '/');

    /// <summary>The folder part of a path, without the separator; "" for a bare name.</summary>
    public static string GetFileLastPath(this string value) =>
        string.IsNullOrEmpty(value) ? value : value[..Math.Max(value.LastIndexOfAny(PathSeparators), 0)];

    public static string GetFileName(this string value) => After(value, value.LastIndexOfAny(PathSeparators), 1);

    /// <summary>The text without its brace groups and angle-bracket tags.</summary>
    public static string ClearTagChars(this string value) => string.IsNullOrEmpty(value) ? value : Markup().Replace(value, "");

    private static string Before(string text, int index) => index < 0 ? text : text[..index];

    private static string After(string text, int index, int length) => index < 0 ? text : text[(index + length)..];

    [GeneratedRegex(@"\{.*?\}|<.*?>")]
    private static partial Regex Markup();
}
