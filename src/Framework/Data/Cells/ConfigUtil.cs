using System.Globalization;

namespace VudIruv;

/// <summary>
/// The grammar inside a table cell: ";" separates the elements of a list, "#" the values of a record and "$" sub-values,
/// while braces and quotes protect the separators inside them. What cannot be read gives a zero, never an error.
/// </summary>
public static partial class ConfigUtil
{
    /// <summary>How a record's values are separated.</summary>
    public enum ParserType
    {
        normal,
        subValue,
        normalSub,
    }

    public static int ToInt(string? value) => int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static float ToFloat(string? value, float defaultValue = 0) =>
        float.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : defaultValue;

    /// <summary>True for any text but "", "0" and "false".</summary>
    public static bool ToBool(string? value) => value?.ToLowerInvariant() is not (null or "" or "0" or "false");

    public static T ToIntEnum<T>(string? value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), ToInt(value));

    public static T ToStringEnum<T>(string? value) where T : struct, Enum =>
        Enum.TryParse<T>(value, out var member) ? member : default;

    public static string[] Parser2Array(string? text) => SplitEx(text, ';', StringSplitOptions.RemoveEmptyEntries);

    public static string[] Parser2ArrayV2(string? text) => Parser2Array(text);

    public static List<string> Parser2List(string? text) => [.. Parser2Array(text)];

    public static List<int> Parser2IntList(string? text) => [.. Parser2Array(text).Select(ToInt)];

    public static Vector3 Parser2Vector3(string? text) => ParserValueList(text) is [var x, var y, .. var rest]
        ? new Vector3(ToFloat(x), ToFloat(y), ToFloat(rest.FirstOrDefault()))
        : Vector3.Zero;

    public static string[] ParserValueList(string? text) => SplitEx(text, '#', StringSplitOptions.None);

    public static string[] ParserValueListV2(string? text) => ParserValueList(text);

    public static string[] ParserSubValueList(string? text) => (text ?? "").Split('$');

    public static string[] ParserValueList(string? text, ParserType parserType) => parserType switch
    {
        ParserType.normal => ParserValueList(text),
        ParserType.subValue => ParserSubValueList(text),
        _ => [],
    };

    public static string Array2Text(string[] arr) => string.Join(';', arr);

    public static string SubValueListToText(string[] valueList) => string.Join('$', valueList);

    /// <summary>Joins a record's values, bracing each that is itself a list.</summary>
    public static string ValueListToText<T>(T[]? valueList, bool nesting = false) => string.Join('#',
        from value in valueList ?? []
        let text = ToText(value)
        select SplitEx(text, ';', StringSplitOptions.None).Length > 1 ? Braced(text) : text);

    public static string ValueListToText(string[] valueList, ParserType parserType, bool nesting = false) => parserType switch
    {
        ParserType.normal => ValueListToText(valueList, nesting),
        ParserType.subValue => SubValueListToText(valueList),
        _ => "",
    };

    /// <summary>A value's text, the same in every locale.</summary>
    internal static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static string Braced(string text) => "{" + text + "}";

    private static string[] SplitEx(string? text, char separator, StringSplitOptions options)
    {
        if (string.IsNullOrEmpty(text)) return [];

        List<string> elements = [];
        var visible = BlankProtected(text);
        foreach (var range in visible.Split(separator))
        {
            if (text[range] is var element && (element != "" || options == StringSplitOptions.None)) elements.Add(element);
        }

        return [.. elements];
    }

    /// <summary>The text with its closed brace groups blanked, and then all from its first quote to its last.</summary>
    private static ReadOnlySpan<char> BlankProtected(string text)
    {
        Span<char> visible = text.ToCharArray();
        var (depth, groupStart) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '{' && ++depth == 1) groupStart = i;
            else if (text[i] == '}' && depth-- == 1) visible[groupStart..i].Clear();
        }

        if (visible.IndexOf('"') is var firstQuote and >= 0) visible[firstQuote..visible.LastIndexOf('"')].Clear();
        return visible;
    }
}
