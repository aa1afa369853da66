/*
 * Fills in the registration form with clicks and typing and follows each answer of the real-name
 * service to what the player sees and what the kit stores. The constructor starts the kit, opens
 * the form and runs a frame, so each test begins with an empty form. Submit sends it; the test
 * then pumps frames until a message board appears or the window closes, because the reply arrives
 * later. Tests that need a special reply must arrange it before Submit.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>The registration window against the real-name service, typed into as a player would.</summary>
public sealed class RegistrationTests : KitTest
{
    public RegistrationTests()
    {
        Init();
        AddictionRegisterWindow.Open();
        Step();
    }

    private static AddictionRegisterWindow Form => Window<AddictionRegisterWindow>(AddictionRegisterWindow.WindowName);

    /// <summary>
    /// Gives the text of the last board found, or null while there is none, which is what the tests
    /// wait on. Boards vanish after a few seconds, so read it soon after it appears.
    /// </summary>
    private static string? Board => Stage.FindComponents<AntiMessageBoard>().LastOrDefault()?.contentText.Text;

    private void Submit(string name, string number)
    {
        // A click gives a field the focus, and typing goes to whichever field has it. An empty
        // string types nothing and leaves the field blank.
        Click(Form.nameInputField);
        Type(name);
        Click(Form.idInputField);
        Type(number);
        Click(Form.confirmBtn);
    }

    [Fact]
    public void TheWindowShowsTheServersTips_AndAnAdultWhoRegistersIsAdult()
    {
        Assert.Equal(Services.General["registerTips"]!.GetValue<string>(), Form.registerTipText.Text);
        Submit("林大满", AdultNumber);
        PumpUntil(() => !AddictionRegisterWindow.IsOpen());

        Assert.True(Kit.IsAdult);
        Assert.Null(ShownWarning);
        Assert.Equal("实名认证成功", Board);
    }

    [Theory]
    [InlineData("", "110101201206010019", "身份证姓名不能为空")]
    [InlineData("林小满", "", "请输入正确的身份证号码")]
    public void AnEmptyFieldIsPointedOut_ForTwoSeconds(string name, string number, string error)
    {
        Submit(name, number);
        Assert.Equal(error, Form.errorText.Text);
        // Just past the two seconds for which the error stays. The request check shows that the
        // form caught the empty field itself.
        Advance(2.1f);
        Assert.Equal("", Form.errorText.Text);
        Assert.DoesNotContain(Server.Requests, request => request.Path == "/anti/realName");
    }

    [Theory]
    [InlineData("110101201206010018", "身份证错误或身份证姓名不匹配！请重新认证！")]
    [InlineData("110101201206010019", "身份实名认证中，当前无法进入，如多次尝试验证失败，建议24小时后重试")]
    public void ARefusalOrAPendingCheckLeavesTheWindowOpen(string number, string message)
    {
        // Only MinorNumber is marked as pending. The first row differs from the second in its
        // check character, so it meets the refusal and not the pending answer.
        Services.Pending[MinorNumber] = true;
        Submit("林小满", number);
        PumpUntil(() => Board is not null);

        Assert.Equal(message, Board);
        Assert.True(AddictionRegisterWindow.IsOpen());
        Assert.False(Kit.IsRegistered);
        Assert.True(Form.canvasGroup.Interactable);
    }

    // Mended: a verified reply with a number of neither length stored 1900-01-01, an adult; one that was not JSON threw.
    [Theory]
    [InlineData("""{"result":"1","isok":true,"realname":"林小满","idcard":"123"}""")]
    [InlineData("""{"result":"1","isok":true,"realname":"林小满"}""")]
    [InlineData("<html>网关超时</html>")]
    [InlineData("""{"result":"1","isok":true,"idcard":""")]
    public void AReplyThatDoesNotHoldAUsableNumberIsARequestError_NeverAnAdult(string reply)
    {
        // Each reply comes with status 200, so only the body can reveal the failure: a number too
        // short, no number, no JSON, or JSON cut off.
        Server.AnswerWith(200, reply);
        Submit("林小满", MinorNumber);
        PumpUntil(() => Board is not null);

        ExpectError("请求实名制错误");
        Assert.Equal("请求错误，请确定网络状态并重新尝试！", Board);
        Assert.False(Kit.IsRegistered);
        // Checked on its own because the birthday fallback for an unusable number would count as
        // an adult.
        Assert.False(Kit.IsAdult);
        Assert.True(AddictionRegisterWindow.IsOpen());
    }

    [Fact]
    public void AVerifiedReplyThatIsNotOkIsAMismatch()
    {
        // The reply holds a well-formed adult number and a result of 1, so isok alone must turn it
        // down.
        Server.AnswerWith(200, """{"result":"1","isok":false,"idcard":"110101199001010015"}""");
        Submit("林大满", AdultNumber);
        PumpUntil(() => Board is not null);

        Assert.Equal("身份证错误或身份证姓名不匹配！请重新认证！", Board);
        Assert.False(Kit.IsRegistered);
    }

    // Mended: the reply, with the real name and the identity number, went to the log as it came.
    [Fact]
    public void NeitherTheNameNorTheNumberReachesTheLog()
    {
        Submit("林小满", MinorNumber);
        PumpUntil(() => !AddictionRegisterWindow.IsOpen());

        // The reply has to be in the log at all, or the next check would pass on an empty one.
        Assert.Contains(Logged, entry => entry.Message.StartsWith("实名制请求返回的信息："));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("林小满") || entry.Message.Contains(MinorNumber));
        // The first and last characters stay and those between become stars, in the name as in the
        // number.
        Assert.Equal("""{"realname":"林*满","idcard":"1****************9"}""",
            AddictionRegisterWindow.MaskReply("""{"realname":"林小满","idcard":"110101201206010019"}"""));
    }

    [Fact]
    public void WithoutNetworkNothingIsSent()
    {
        // The network goes only after the form has opened. One Step is enough, since no reply is
        // awaited.
        Host.IsOnline = false;
        Submit("林小满", MinorNumber);
        Step();

        Assert.Equal("无网络连接", Board);
        Assert.DoesNotContain(Server.Requests, request => request.Path == "/anti/realName");
    }

    [Fact]
    public void CancellingEndsTheGame_ButTheBackKeyDoesNot()
    {
        // Going back must not let a player slip past registration; only the cancel button closes
        // the form, and it ends the game with it.
        Form.BackScreen();
        Assert.True(AddictionRegisterWindow.IsOpen());

        Click(Form.cancelBtn);
        Assert.False(AddictionRegisterWindow.IsOpen());
        Assert.True(App.IsQuitRequested);
    }
}
