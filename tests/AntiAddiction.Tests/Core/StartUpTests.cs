using Offcuts.StandIn;

namespace VudIruv.AntiAddiction.Tests;

/// <summary>What the kit does when its asset, its settings or a service is missing or says something that does not read.</summary>
public sealed class StartUpTests : KitTest
{
    // Mended: without settings the kit asked an empty address for the holiday and its reply for a boolean.
    [Fact]
    public void OfflineAsShipped_AMinorsStartAsksNothing_AndThrowsNothing()
    {
        WriteSetting(offline: true);
        Register(MinorNumber);
        Init();
        Start();

        Assert.True(Kit.HasInit);
        Assert.Null(Kit.settingData);
        Assert.DoesNotContain(Server.Requests, request => request.Path.StartsWith("/anti/"));
        Assert.Empty(AntiGUIControl.CurrentWindowList);
        Assert.False(App.IsQuitRequested);
    }

    // Mended: a holiday reply that was not JSON threw inside the check, and the player was never checked.
    [Theory]
    [InlineData(200, "<html><body>请先登录网络</body></html>")]
    [InlineData(200, "")]
    [InlineData(503, """{"result":0}""")]
    public void AHolidayReplyThatDoesNotReadIsAFailedQuery_ClosingItQuits(int status, string body)
    {
        Register(MinorNumber);
        Init();
        Server.AnswerWith(status, body);
        Start();

        ExpectError("isHolidayUrl:");
        Assert.Equal(WarningType.failHolidayData, ShownWarning);
        Assert.Equal("获取节假日信息失败,请检查网络连接", Warning.contentText.Text);
        Click(Part(Warning, "Paper/Close"));
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void AFirstStartWithoutNetworkOrCacheWarns_ThenTellsThatTheDownloadHasEnded_AndClosingTheWarningRetries()
    {
        WriteSetting(url: "http://127.0.0.1:9/tamsel/projectAntiAddictionSetting");
        var warnedWhenFinished = false;
        AntiAddictionSystem.OnLoadDataFinishHandle += () => warnedWhenFinished = ShownWarning == WarningType.failAnitSettingData;
        Init();

        ExpectError("isAntiDataUrl:");
        Assert.True(warnedWhenFinished);
        Assert.Equal("获取防沉迷信息失败,请检查网络连接", Warning.contentText.Text);

        Click(Part(Warning, "Paper/Close"));
        PumpUntil(() => ShownWarning == WarningType.failAnitSettingData);
        ExpectError("isAntiDataUrl:");
    }

    // Mended: any reply with a 2xx status was taken as the settings, so an error envelope threw or replaced a good cache.
    [Theory]
    [InlineData(200, """{"code":"500","message":"服务器繁忙","data":null}""")]
    [InlineData(200, """{"code":"200","message":"成功","data":{"projectSettingData":{"aboveAge":2}}}""")]
    [InlineData(200, "<html><body>Wi-Fi sign-in</body></html>")]
    [InlineData(500, "")]
    public void AReplyWithoutBothBlocksFallsBackOnTheCache_AndLeavesItAsItWas(int status, string body)
    {
        Init();
        var good = Preferences.GetString(AntiSettingLoader.CacheKey);
        Assert.Contains("generalSettingData", good);

        Restart();
        Server.AnswerWith(status, body);
        Init();

        ExpectError("isAntiDataUrl:");
        Assert.Equal(good, Preferences.GetString(AntiSettingLoader.CacheKey));
        Assert.Equal(1, AntiSetting.aboveAge);
        Assert.StartsWith(Server.Url, AntiSetting.isHolidayUrl);
        Assert.Null(ShownWarning);
    }

    [Fact]
    public void ADamagedCacheIsNoSettings()
    {
        Preferences.SetString(AntiSettingLoader.CacheKey, """{"code":"200","data":{"projectSettingData":{},"generalSettingData":""");
        WriteSetting(url: "http://127.0.0.1:9/tamsel/projectAntiAddictionSetting");
        Init();

        ExpectError("isAntiDataUrl:");
        Assert.Null(Kit.settingData);
        Assert.Equal(WarningType.failAnitSettingData, ShownWarning);
    }

    [Fact]
    public void WithoutAProjectNameNothingStarts()
    {
        WriteSetting(project: "");
        Kit.InitSystem("");
        ExpectError("请填写项目名称AntiSetting.projectName");

        Assert.False(Kit.HasInit);
        Assert.Empty(Server.Requests);
        Assert.False(AddictionWarningWindow.Open(WarningType.warning));
        Assert.True(Kit.CheckPayAvailable(100));
    }
}

/// <summary>A game that ships no asset for the kit.</summary>
public sealed class MissingAssetTests : EngineTest
{
    protected override IEnumerable<string> SharedContent => [];

    // Mended: without the asset the kit read its project name from nothing.
    [Fact]
    public void WithoutTheAssetTheKitLogsAndStops()
    {
        var kit = AntiAddictionSystem.Instance;
        kit.InitSystem("");
        kit.StartSystem();
        Advance(2);

        ExpectError("项目未设置AntiSetting");
        Assert.False(kit.HasInit);
        Assert.False(App.IsQuitRequested);
    }
}

/// <summary>The kit's asset as the game ships it.</summary>
public sealed class ShippedSettingTests : EngineTest
{
    [Fact]
    public void TheShippedAssetNamesTheProjectAndIsOffline()
    {
        var shipped = AntiSetting.Instance;
        Assert.True(shipped is { isOfflineMode: true, projectName.Length: > 0 });
    }
}
