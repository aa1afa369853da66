/*
 * Pins down how AntiUtil reads identity numbers, birthdays, ages and names, with fixed inputs and
 * no started kit. Only the age test depends on the time, so it sets the host's clock first. The
 * numbers are built so that the check character, the date or the length decides the result;
 * changing one digit usually calls for a new check character.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>Identity numbers, birthdays, ages and names.</summary>
public sealed class AntiUtilTests : EngineTest
{
    /// <summary>
    /// The standard's check character comes from a weighted sum of the first 17 digits modulo 11.
    /// For the first row the sum is 102, remainder 3, which gives 9. The 30 February row has the
    /// right character for its digits (100, remainder 1, gives 0), so only its date refuses it.
    /// Fifteen-digit numbers have no check character.
    /// </summary>
    [Theory]
    [InlineData("110101201206010019", true)]
    [InlineData("11010120100310002X", false)]   // the check character is 2
    [InlineData("110101201003100022", true)]
    [InlineData("110101200703050017", true)]
    [InlineData("110101200703050018", false)]
    [InlineData("010101200703050017", false)]   // no number starts with 0
    [InlineData("990101200703050017", false)]   // no such province
    [InlineData("110101200702300010", false)]   // 30 February
    [InlineData("11010120070305001", false)]
    [InlineData("110101850312001", true)]
    [InlineData("110101851312001", false)]
    [InlineData("", false)]
    public void AnIdentityNumberPassesOnlyWithItsProvinceDateAndCheckCharacter(string number, bool isValid) =>
        Assert.Equal(isValid, AntiUtil.CheckIDCard(number));

    [Theory]
    [InlineData("x")]
    [InlineData("X")]
    public void TheCheckCharacterXIsEitherCase(string x)
    {
        var number = FindWithCheckX();
        Assert.True(AntiUtil.CheckIDCard18(number[..17] + x));
    }

    // Mended: two-digit years fell in 1950-2049, so someone born in 1940 had a negative age and counted as a minor.
    [Theory]
    [InlineData("110101850312001", "85-03-12", 1985)]
    [InlineData("110101400312001", "40-03-12", 1940)]
    [InlineData("110101291231001", "29-12-31", 2029)]
    [InlineData("110101300101001", "30-01-01", 1930)]
    [InlineData("110101201206010019", "2012-06-01", 2012)]
    public void ABirthdayComesFromTheNumber_AndTwoDigitYearsFallIn1930To2029(string number, string stored, int year)
    {
        // An 18-digit number gives a four-digit year, a 15-digit one only two digits.
        // ParseBirthday then picks the century: 29 becomes 2029 and 30 becomes 1930, the two edges
        // of the range.
        Assert.Equal(stored, AntiUtil.GetBrithdayFromIdCard(number));
        Assert.Equal(year, AntiUtil.ParseBirthday(stored)!.Value.Year);
    }

    /// <summary>
    /// Read as a birthday, this fallback makes an adult, so a caller must refuse a number of the
    /// wrong length before using it.
    /// </summary>
    [Fact]
    public void ANumberOfAnotherLengthGivesTheFunctionsOwnBirthday() => Assert.Equal("1900-01-01", AntiUtil.GetBrithdayFromIdCard("12345"));

    [Fact]
    public void TheBirthdayItselfCountsTheNewYear_TheDayBeforeDoesNot()
    {
        // GetAge counts up to the host's clock, so the day is fixed here to fall exactly 18 years
        // after the first birthday.
        Host.SetWallClock(new DateTimeOffset(2030, 6, 1, 9, 0, 0, TimeSpan.FromHours(8)));
        Assert.Equal(18, AntiUtil.GetAge(new DateTime(2012, 6, 1)));
        Assert.Equal(17, AntiUtil.GetAge(new DateTime(2012, 6, 2)));
        Assert.True(AntiUtil.IsBeyondAge(new DateTime(2012, 6, 1), 18));
        Assert.False(AntiUtil.IsBeyondAge(new DateTime(2012, 7, 1), 18));
    }

    [Theory]
    [InlineData("林小满", true)]
    [InlineData("林", false)]
    [InlineData("阿依·古丽", false)]
    [InlineData("林A", false)]
    [InlineData("", false)]
    public void AChineseNameIsTwoOrMoreChineseCharacters(string name, bool isName)
    {
        // One foreign character, even the middle dot, spoils a name, while ContainChinese needs
        // just one Chinese character. 林A is therefore no name but does contain Chinese.
        Assert.Equal(isName, AntiUtil.IsChineseName(name));
        Assert.Equal(name.Any(c => c is >= '一' and <= '龻'), AntiUtil.ContainChinese(name));
    }

    /// <summary>
    /// The last digit of the sequence code decides, odd for 男 and even for 女. It is the 17th of 18
    /// digits, but the last of 15.
    /// </summary>
    [Theory]
    [InlineData("110101201206010019", "男")]
    [InlineData("110101201003100022", "女")]
    [InlineData("110101850312002", "女")]
    public void TheSequenceCodeTellsTheSex(string number, string sex) => Assert.Equal(sex, AntiUtil.GetSexFromIdCard(number));

    private static string FindWithCheckX()
    {
        // Tries sequence codes until the check character comes out as X, which happens at 105 (sum
        // 90, remainder 2). The loop has no upper end: if CheckIDCard18 refused every X, it would
        // not return.
        for (var sequence = 100; ; sequence++)
        {
            var number = $"11010120100310{sequence:000}X";
            if (AntiUtil.CheckIDCard18(number)) return number;
        }
    }
}
