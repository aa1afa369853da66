using Offcuts.StandIn;

namespace VudIruv.AntiAddiction.Tests;

/// <summary>The publication-number query and the kit's two samples.</summary>
public sealed class PublicationTests : KitTest
{
    public PublicationTests() => PublishInformation.querySingleProjectDataPath = Server.Url + AntiAddictionService.PublicationPath;

    [Fact]
    public void EachPairBecomesAnObjectOfItsOwn_AndQuotesStayInside()
    {
        // Arguments are taken two by two as name and value. Two pairs give two objects side by
        // side, which is not a single JSON document, so a body that has to parse as one takes one
        // pair.
        Assert.Equal("""{"projectName":"余片"}""", PublishInformation.SendJson("projectName", "余片"));
        Assert.Equal("""{"a":"say \"hi\""}{"b":"2"}""", PublishInformation.SendJson("a", "say \"hi\"", "b", "2"));
    }

    [Fact]
    public void TheSampleShowsTheNumber_OrThatThereIsNone()
    {
        var sample = MakeSample<PublishInformationExample>(sample =>
        {
            sample.text = Label("Number");
            sample.inputField = Input("Project");
        });
        Assert.Equal("TESTPRONAME", sample.inputField.Text);

        sample.OnClick();
        PumpUntil(() => sample.text.Text != "");
        Assert.Equal(AntiAddictionService.NoPublicationNumber, sample.text.Text);

        sample.inputField.Text = "";
        // The label is emptied first, because the previous answer would end the wait at once and
        // the assertion would then read the old text.
        sample.text.Text = "";
        sample.OnClick();
        PumpUntil(() => sample.text.Text != "");
        Assert.Equal("获取失败", sample.text.Text);
    }

    [Theory]
    [InlineData(200, """{"plateNumber":""}""")]
    [InlineData(500, """{"plateNumber":"X"}""")]
    [InlineData(200, "不是JSON")]
    public void AReplyWithoutANumberOrOfAnotherCodeCallsNothing(int code, string copyright)
    {
        // The code under test is the one inside the body: the HTTP status stays 200 in all three
        // cases. The message is JSON held as a string within that JSON.
        var reply = Newtonsoft.Json.JsonConvert.SerializeObject(new ResponseData { code = code, data = new() { copyrightMsg = copyright } });
        Server.AnswerWith(200, reply);
        var calls = 0;
        // Both callbacks raise the same counter, so zero means that neither ran. With no callback
        // to expect, the wait is for the end of the routine itself.
        var query = Kit.StartRoutine(PublishInformation.GetRequestData("""{"projectName":"offcuts"}""", _ => calls++, () => calls++));
        PumpUntil(() => query.IsOver);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void TheStatusOfAnAdultEndsWithTheAdultLine()
    {
        Assert.Equal(["尚未获取到AntiSettingData数据"], AntiAdictionExample.PlayerInfo());
        Register(AdultNumber);
        Init();
        Assert.Equal("当前实名身份为成年人", AntiAdictionExample.PlayerInfo().Last());
    }

    [Fact]
    public void TheStatusOfAMinorGivesTheTimeLeftAndTheLimits()
    {
        Register(MinorNumber);
        Init();
        Start();

        var lines = AntiAdictionExample.PlayerInfo().ToList();
        // Start has moved the host on by just over a second, and the minutes left still read 90 of
        // 90.
        Assert.Contains("今日剩余可游玩时间：90分/90分", lines);
        Assert.Contains("今日可游玩时间段：8:0:0 / 22:0:0分", lines);
        Assert.Contains("单次消费限制：50元", lines);
        Assert.Equal("每月消费限制（可消费/总限额）：200元 / 200元", lines[^1]);
    }

    [Fact]
    public void TheSamplePaysWithinTheLimits_AndTwoAccountsKeepApart()
    {
        Register(MinorNumber);
        var sample = MakeSample<AntiAdictionExample>(sample =>
        {
            sample.payAmountText = Input("Amount");
            sample.playerInfoText = Label("Status");
        });
        sample.ClickInitSystem();
        PumpUntil(() => Kit.settingData is not null);

        // Amounts are in hundredths of a yuan: 4000 is 40 yuan, under the 50 allowed for one
        // payment, while 6000 is 60 yuan and is refused, so the month's total stays at 4000.
        sample.payAmountText.Text = "4000";
        sample.ClickPay();
        Assert.Equal(4000, AntiSaveDB.PayAmount_Month);
        sample.payAmountText.Text = "6000";
        sample.ClickPay();
        Assert.Equal(4000, AntiSaveDB.PayAmount_Month);
        Assert.Equal(WarningType.limitPayOnce, ShownWarning);

        // The login changes to a store of that account's own, where nothing is paid and no
        // birthday is stored.
        sample.LoginA();
        Assert.Equal(0, AntiSaveDB.PayAmount_Month);
        Assert.False(Kit.IsRegistered);
        // A second initialisation is refused with a logged error, yet the store without an account
        // is in use again afterwards, so its 4000 comes back.
        sample.ClickInitSystem();
        ExpectError("已经初始化过了");
        Assert.Equal(4000, AntiSaveDB.PayAmount_Month);

        sample.ClickClean();
        Assert.Equal(0, AntiSaveDB.PayAmount_Month);
        Assert.Contains("当前是否实名制：False", sample.playerInfoText.Text);
    }

    /// <summary>
    /// The setup goes through AddComponent, so the widget fields are filled while the component is
    /// being added and not after it.
    /// </summary>
    private static T MakeSample<T>(Action<T> parts) where T : Component, new() =>
        new SceneObject(typeof(T).Name, isRect: true).AddComponent(parts);

    private static Label Label(string name) => new SceneObject(name, isRect: true).AddComponent<Label>();

    private static InputField Input(string name)
    {
        var field = new SceneObject(name, isRect: true);
        return field.AddComponent<InputField>(input => input.Label = new SceneObject("Text", field.Transform, isRect: true).AddComponent<Label>());
    }
}
