using System.Globalization;
using System.Text.RegularExpressions;

namespace VudIruv.AntiAddiction;

/// <summary>Rules of resident identity-card numbers (format and check character), birthdays, ages and Chinese names.</summary>
public static partial class AntiUtil
{
    private const string Provinces = "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91";
    private const string NoBirthday = "1900-01-01";
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private static readonly string[] CheckCharacters = ["1", "0", "x", "9", "8", "7", "6", "5", "4", "3", "2"];

    // Two-digit years of the old fifteen-character numbers fall in 1930-2029, so that nobody is born in the future or aged
    // below zero.
    private static readonly CultureInfo BirthdayCulture = MakeBirthdayCulture();

    public static bool CheckIDCard(string? id) => id?.Length switch
    {
        15 => CheckIDCard15(id),
        18 => CheckIDCard18(id),
        _ => false,
    };

    public static bool CheckIDCard18(string? id)
    {
        if (id is not { Length: 18 }) return false;
        if (!long.TryParse(id[..17], NumberStyles.None, CultureInfo.InvariantCulture, out var head) || head < 10_000_000_000_000_000) return false;
        if (!long.TryParse(id.Replace('x', '0').Replace('X', '0'), NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
        if (!Provinces.Contains(id[..2], StringComparison.Ordinal)) return false;
        if (ParseDate($"{id[6..10]}-{id[10..12]}-{id[12..14]}") is null) return false;

        var sum = 0;
        for (var i = 0; i < 17; i++) sum += Weights[i] * (id[i] - '0');
        return CheckCharacters[sum % 11] == id[17..].ToLowerInvariant();
    }

    public static bool CheckIDCard15(string? id)
    {
        if (id is not { Length: 15 }) return false;
        if (!long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 100_000_000_000_000) return false;
        if (!Provinces.Contains(id[..2], StringComparison.Ordinal)) return false;
        return ParseBirthday($"{id[6..8]}-{id[8..10]}-{id[10..12]}") is not null;
    }

    /// <summary>"yyyy-MM-dd" from an eighteen-character number, "yy-MM-dd" from a fifteen-character one, else "1900-01-01".</summary>
    public static string GetBrithdayFromIdCard(string? id) => id?.Length switch
    {
        18 => $"{id[6..10]}-{id[10..12]}-{id[12..14]}",
        15 => $"{id[6..8]}-{id[8..10]}-{id[10..12]}",
        _ => NoBirthday,
    };

    /// <summary>"女" for an even sequence code, "男" for an odd one, "" when there is none.</summary>
    public static string GetSexFromIdCard(string? id)
    {
        var code = id?.Length switch { 18 => id[14..17], 15 => id[12..15], _ => "" };
        return int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number % 2 == 0 ? "女" : "男" : "";
    }

    /// <summary>Whole years from the birthday to today; the birthday itself counts the new year.</summary>
    public static int GetAge(DateTime birthday)
    {
        var today = Time.Wall.DateTime;
        var age = today.Year - birthday.Year;
        if (today.Month < birthday.Month || (today.Month == birthday.Month && today.Day < birthday.Day)) age--;
        return age;
    }

    public static bool IsBeyondAge(DateTime birthday, int age) => GetAge(birthday) >= age;

    public static bool IsChineseName(string? input) => input is { Length: >= 2 } && ChineseNamePattern().IsMatch(input);

    public static bool ContainChinese(string? input) => input is not null && ChinesePattern().IsMatch(input);

    public static float MinutesToHour(int minutes) => minutes / 60f;

    /// <summary>A stored birthday, "yyyy-MM-dd" or "yy-MM-dd", as a date; null for one that is not a date.</summary>
    public static DateTime? ParseBirthday(string? text) =>
        DateTime.TryParseExact(text, ["yyyy-MM-dd", "yy-MM-dd"], BirthdayCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>A "yyyy-MM-dd" date, or null.</summary>
    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    internal static DateTime? TryDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;

    private static CultureInfo MakeBirthdayCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.Calendar.TwoDigitYearMax = 2029;
        return culture;
    }

    [GeneratedRegex("^[一-龻]+$")]
    private static partial Regex ChineseNamePattern();

    [GeneratedRegex("[一-龻]")]
    private static partial Regex ChinesePattern();
}
