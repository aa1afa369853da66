using System.Globalization;

namespace VudIruv;

/// <summary>Which <see cref="LanguageId"/> a system locale stands for.</summary>
internal static class LanguageCodes
{
    /// <summary>The ISO 639-1 codes, in the order of the languages' numbers.</summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary><c>None</c> for a language that has no member.</summary>
    public static LanguageId Of(CultureInfo locale) => locale.Name.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageId.ChineseTraditional,
        ["nb" or "nn", ..] => LanguageId.Norwegian,
        ["sr" or "hr" or "bs", ..] => LanguageId.SerboCroatian,
        ["hi", ..] => LanguageId.Unknown,
        var subtags => Array.IndexOf(Codes, subtags[0]) is var number and >= 0 ? (LanguageId)number : LanguageId.None,
    };
}
