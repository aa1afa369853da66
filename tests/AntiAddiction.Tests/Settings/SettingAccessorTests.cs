namespace VudIruv.AntiAddiction.Tests;

/// <summary>The accessors through which the kit reads its downloaded settings.</summary>
public sealed class SettingAccessorTests : KitTest
{
    /// <summary>
    /// Usable only once Init has brought the settings in, since settingData is null before that.
    /// </summary>
    private static AntiGeneralSettingData General => Kit.settingData!.generalSettingData;

    [Fact]
    public void BeforeTheSettingsArriveEveryTextIsEmptyAndEverySwitchOff()
    {
        // Init is left out on purpose. The game's page and the contact text, checked below, are
        // the exceptions that have a value before the download.
        Assert.Equal(("", "", false, 0), (AntiSetting.warningText, AntiSetting.isHolidayUrl, AntiSetting.showPrivacy, AntiSetting.aboveAge));
        Assert.Null(AntiSetting.timeLimitSetting);
        Assert.StartsWith("https://", AntiSetting.isGameUrl);
        Assert.NotEqual("", AntiSetting.isContactInformation);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void AnAgeRatingOutsideTheThreeBadgesIsTheFirst(int stored, int badge)
    {
        Init();
        Kit.settingData!.projectSettingData.aboveAge = stored;
        // A rating out of range is not clamped to the nearest badge: 3 gives 0, not 2.
        Assert.Equal(badge, AntiSetting.aboveAge);
    }

    [Theory]
    [InlineData(5, "0")]
    [InlineData(-1, "-1")]
    [InlineData(1, "1")]
    public void TheTextRateOutsideMinusOneToOneCountsAsNought(int rate, string shown)
    {
        Init();
        (General.timeEndText, General.limitTimeTextRate) = ("倍率{0}", rate);
        // A rate of 5 becomes 0, not 1, before it replaces {0}.
        Assert.Equal("倍率" + shown, AntiSetting.timeEndText);
    }

    [Fact]
    public void TheComposedTextsFillInTheirParts()
    {
        Init();
        (General.warningText, General.timeLimitText, General.payText, General.noPayText) = ("{0}|{1}", "时", "付", "无");
        // {0} takes the time-limit text and {1} one of the two payment texts. hasPayContent is
        // still off here, so the text for no payments is used.
        Assert.Equal("时|无", AntiSetting.warningText);
        Kit.settingData!.projectSettingData.hasPayContent = true;
        Assert.Equal("时|付", AntiSetting.warningText);
        General.registerSuccessText_UnderAge = "未成年：{0}";
        Assert.Equal("未成年：时", AntiSetting.registerSuccessText_UnderAge);
        General.warningText = "括号{2}不全";
        // Two parts cannot fill a {2}, so the template comes back as it stands instead of
        // throwing.
        Assert.Equal("括号{2}不全", AntiSetting.warningText);
    }

    [Theory]
    [InlineData("zh-CN", "/game/cn")]
    [InlineData("zh", "/game/cn")]
    [InlineData("zh-TW", "/game/en")]
    [InlineData("en-GB", "/game/en")]
    public void TheGamesPageFollowsTheSystemsLanguage(string language, string page)
    {
        Host.Language = System.Globalization.CultureInfo.GetCultureInfo(language);
        Init();
        Assert.Equal(Server.Url + page, AntiSetting.isGameUrl);
    }

    /// <summary>
    /// The numbers skip 4, and a period of None gives -1.
    /// </summary>
    [Theory]
    [InlineData(PayLimitType.Once, 0)]
    [InlineData(PayLimitType.Day, 1)]
    [InlineData(PayLimitType.Week, 2)]
    [InlineData(PayLimitType.Month, 3)]
    [InlineData(PayLimitType.Permanent, 5)]
    [InlineData(PayLimitType.None, -1)]
    public void TheKitsPeriodsHaveTheDocumentsNumbers(PayLimitType period, int number) =>
        Assert.Equal(number, AntiSetting.GetPayLimitType(period));

    /// <summary>
    /// A warning that is not about spending, such as noData, gives -1.
    /// </summary>
    [Theory]
    [InlineData(WarningType.noData, -1)]
    [InlineData(WarningType.limitPayMonth, 3)]
    [InlineData(WarningType.limitPayOnce, 0)]
    [InlineData(WarningType.limitPayPermanent, 5)]
    public void ASpendingWarningNamesItsPeriod(WarningType warning, int number) =>
        Assert.Equal(number, AntiSetting.GetPayLimitType(warning));

    [Fact]
    public void TheDocumentAsEditedOnAnObjectGoesToTheClipboard()
    {
        var editor = new SceneObject("Editor").AddComponent<Anti2Json>();
        editor.projectSettingData.aboveAge = 2;
        editor.CopyAllToJson();
        Assert.Contains("\"aboveAge\":2", Host.Clipboard);
        Assert.Contains("\"generalSettingData\"", Host.Clipboard);
        // This is a case-sensitive search of the whole text, so no name or value containing the
        // word may reach the clipboard.
        Assert.DoesNotContain("Seconds", Host.Clipboard);
    }
}
