using Offcuts.StandIn;
using TamselGameService;
using TamselGameService.UserLogin;

namespace VudIruv.Samples.Tests;

public class WebServiceSampleTests : SampleTest
{
    private static StandInServer Server => Assert.IsType<StandInServer>(SampleServer.StandIn);

    [Fact]
    public void TheTrackingSampleSendsTheChannelEventUnderItsProjectName()
    {
        Open("tracking");
        Click("Buttons/Init");
        Click("Buttons/Channel");
        // The module logs each answer, and so does the sample.
        PumpUntil(() => Answers() == 2);
        Click("Buttons/Event");
        // Each answer adds two lines and the count runs on from the first event, so the second
        // event is answered at four.
        PumpUntil(() => Answers() == 4);

        var sent = Server.Requests.Where(request => request.Path == "/plat/track/data/submitTrackData").ToList();
        Assert.Equal(2, sent.Count);
        Assert.All(sent, request => Assert.Contains("\"channelName\":\"TEST\",\"projectName\":\"TESTPRONAME\"", request.Body));
        // The body carries two project names: the one from the channel data checked above, and
        // this one beside the event id.
        Assert.All(sent, request => Assert.Contains("\"projectName\":\"RIZOZAZIDI_RADOVAD\",\"eventId\":\"channel_statistics\"", request.Body));

        // The tag that the first reply brought goes with the second event.
        Assert.Equal(TrackingJsonRequest.ClientTag, sent[1].Header("Client-Tag"));

        int Answers() => InfoLines.Count(line => line.StartsWith("baseResponse:", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSensitiveWordSampleLogsBothAnswers()
    {
        Open("sensitive-words");
        // The sample asks twice, and both answers share this prefix: one line goes on with the
        // cleaned sentence, the other ends after the verdict.
        PumpUntil(() => InfoLines.Count(line => line.StartsWith("当前是否有敏感词：", StringComparison.Ordinal)) == 2);
        Assert.Contains("当前是否有敏感词：True 替换后的语句是：文明人说话要文明，不能说****的！", InfoLines);
        Assert.Contains("当前是否有敏感词：True", InfoLines);
    }

    [Fact]
    public void AMapIsUploadedFoundAndDownloaded()
    {
        Open("maps");
        var maps = Find<MapExample>("Maps");
        Press("Search");
        PumpUntil(() => maps.result != "");
        Assert.DoesNotContain(InfoLines, line => line.Contains("==="));
        // Nothing has been uploaded yet, so the search answers but offers no download button. This
        // makes the button's later appearance proof of the upload.
        Assert.Null(Gui.Locate("下载"));

        Press("Upload");
        PumpUntil(() => InfoLines.Any(line => line.StartsWith("上传成功：", StringComparison.Ordinal)));
        Press("Search");
        PumpUntil(() => Gui.Locate("下载") is not null);
        Assert.StartsWith("搜索成功：", InfoLines.Last(), StringComparison.Ordinal);

        Press("下载");
        PumpUntil(() => InfoLines.Any(line => line.StartsWith("下载成功：", StringComparison.Ordinal)));
        Assert.Equal("下载成功：" + maps.file.Text, InfoLines.Last());
        // The downloaded text equals the file that was uploaded, which closes the round trip.
        Assert.Equal(maps.file.Text, maps.result);
    }

    [Fact]
    public void ChatLinesGoBetweenTheSampleAndAnotherClient()
    {
        Open("chat");
        var text = Find<Label>("Room/Lines/Content/Text");
        PumpUntil(() => text.Text.Contains("已连接", StringComparison.Ordinal));

        var other = new ChatServiceControl { Token = Server.Accounts.IssueToken(Server.Accounts.Add("otter", "password_1", "Otter")!) };
        List<string> heard = [];
        other.OnMessageEvent += reply => heard.AddRange(reply.data!.Select(line => $"{line.sender}: {line.content}"));
        var connected = false;
        // The handler is attached before Connect, so the event cannot be missed.
        other.OnConnectEvent += () => connected = true;
        other.Connect();
        PumpUntil(() => connected);

        Click("Room/Input");
        // Typing goes to the field that the click before it has focused.
        Type("Is the projector on?");
        Click("Room/Send");
        PumpUntil(() => heard.Count == 1);
        Assert.Equal("Wren: Is the projector on?", heard[0]);
        Assert.Equal("", Find<InputField>("Room/Input").Text);

        other.SendMessage("It is warming up.");
        PumpUntil(() => text.Text.Contains("It is warming up.", StringComparison.Ordinal));
        // Only the end is compared, because the label already holds the connection message.
        Assert.EndsWith(
            "<color=#00f1ff>Wren:</color>Is the projector on?\n<color=#00f1ff>Otter:</color>It is warming up.\n", text.Text);

        // Sending nothing says so, and leaves the service alone.
        Click("Room/Send");
        Assert.EndsWith("<color=#4fff00>请输入文本</color>\n", text.Text);
        other.Disconnect();
        // Waits until the second client has really closed before the engine is shut down.
        PumpUntil(() => !other.IsConnect);
    }

    [Fact]
    public void WithoutATokenTheChatAsksForOneAndDoesNotConnect()
    {
        // Must be set before the sample opens, since it is what leaves the chat without a token.
        SampleServer.Address = "http://127.0.0.1:9";
        Open("chat");
        Assert.Equal("<color=#4fff00>请设置token！</color>\n", Find<Label>("Room/Lines/Content/Text").Text);
        Assert.False(Visitor.ChatService.IsConnect);
    }

    [Fact]
    public void TheAccountWindowsOpenLogInAndLogOut()
    {
        Open("login-system");
        Click("Buttons/Login");
        // Before Start has been clicked, the Login button opens nothing.
        Assert.False(UserLoginWindow.IsOpen());

        Click("Buttons/Start");
        Click("Buttons/Login");
        Step(3);
        Assert.True(UserLoginWindow.IsOpen());
        Assert.Equal("Log in", Find<Label>("UserLoginWindow/Paper/Answers/Login/Words").Text);
        Click("UserLoginWindow/Paper/Account/Box");
        Type(SampleServer.DemoAccount);
        Click("UserLoginWindow/Paper/Password/Box");
        Type(SampleServer.DemoPassword);
        Click("UserLoginWindow/Paper/Agreement/Agree");
        Click("UserLoginWindow/Paper/Answers/Login");
        // The user id arrives with the server's reply, and the window needs a few more frames
        // after that to close.
        PumpUntil(() => Visitor.user.UserId is not null);
        Step(3);
        Assert.False(UserLoginWindow.IsOpen());
        Assert.NotEqual("", UserModule.Token);

        Click("Buttons/Time");
        PumpUntil(() => InfoLines.Any(line => line.StartsWith("服务器时间: ", StringComparison.Ordinal)));

        Click("Buttons/LogOut");
        Step(3);
        // Logging out empties the token and brings the login window up by itself.
        Assert.Equal(("", true), (UserModule.Token, UserLoginWindow.IsOpen()));

        // Closing the registration window brings the login window back.
        Click("UserLoginWindow/Paper/Close");
        Step(3);
        Click("Buttons/Register");
        Step(3);
        Assert.True(UserRegisterWindow.IsOpen());
        ALGUIControl.CloseWindow(UserRegisterWindow.WindowName);
        Step(3);
        Assert.True(UserLoginWindow.IsOpen());
    }

    /// <summary>Presses a button of the immediate-mode GUI.</summary>
    private void Press(string button)
    {
        // The first frame draws the GUI in its current state so that the button can be located,
        // and the last lets the click take effect.
        Step();
        Hand.Click(Assert.NotNull(Gui.Locate(button)));
        Step();
    }
}
