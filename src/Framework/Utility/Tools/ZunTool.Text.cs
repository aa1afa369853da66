/*
 * Pads numbers, strips rich-text tags and names methods for messages, in independent helpers that
 * share no state.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>
    /// zeroNum is the whole width, so 7 with 3 gives 007. PadLeft throws on a negative width, hence
    /// the floor of 0.
    /// </summary>
    public static string FillZero(int num, int zeroNum) =>
        num.ToString(CultureInfo.InvariantCulture).PadLeft(Math.Max(zeroNum, 0), '0');

    /// <summary>Removes those pairs of rich-text tags whose enclosed text holds no white space.</summary>
    public static string RemoveRichTags(string textWithTag)
    {
        var text = textWithTag;
        foreach (Match closing in ClosingTag().Matches(textWithTag))
        {
            var name = Regex.Escape(closing.Groups[1].Value);
            // Closing tags come inner first, so nested pairs peel outwards. The lookahead stops b
            // from matching an opening bold tag.
            text = Regex.Replace(text, $@"<{name}(?![a-zA-Z])[^\s>]*>(\S*?)</{name}>", "$1");
        }

        return text;
    }

    public static string GetCurrentStack() => Environment.StackTrace;

    /// <summary>Names a method of an object for a message.</summary>
    public static string GetFuncName(object? obj, string? method)
    {
        if (obj is null) return "<null>";
        var type = obj.GetType().ToString().GetRemoveLastPreLastIndexOf("/");
        return string.IsNullOrEmpty(method) ? type : $"{type}/{method}";
    }

    [GeneratedRegex("</([a-zA-Z=]+)>")]
    private static partial Regex ClosingTag();
}
