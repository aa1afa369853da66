using System.Buffers;
using System.Globalization;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// Where a line may end: between English words, and between Chinese characters unless that would strand punctuation.
/// </summary>
internal static class LineBreaks
{
    private const int ZeroWidthSpace = 0x200B;

    private static readonly SearchValues<char> NeverStartsLine =
        SearchValues.Create("!%),.:;?]}-/°·’”…‥—–、。〉》」』】〕〗〞！％），．：；？］｝～‰℃々ー");

    private static readonly SearchValues<char> NeverEndsLine = SearchValues.Create("$([{£¥‘“〈《「『【〔〖〝（［｛￥＄");

    /// <summary>Whether the character may hang past the end of a line. A no-break space may not.</summary>
    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\t' or '\r' or '\n' or 0x3000 or ZeroWidthSpace;

    public static bool Allows(Rune before, Rune after)
    {
        if (IsSpace(after) || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before) || IsCombining(after))
            return false;
        if (before.Value == 0xA0 || after.Value == 0xA0)
            return false;

        return IsSpace(before) || IsWide(before) || IsWide(after) || before.Value is '—' or '…'
            || (before.Value is '-' or '–' && Rune.IsLetter(after));
    }

    private static bool IsIn(SearchValues<char> set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsCombining(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    /// <summary>Ideographs, kana and full-width forms: the scripts that are written without spaces.</summary>
    public static bool IsWide(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x1F300 and <= 0x3FFFF);
}
