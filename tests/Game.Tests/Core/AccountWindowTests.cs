/*
 * Drives the account windows as a player would, with clicks and keys, against a StandInServer
 * started for each test. The constructor starts the server and writes its address into the service
 * configuration, which must be there before Launch. Replies arrive while frames run, so the tests
 * pump until a window or callback shows the result. Saved data outlives Restart, and the first
 * test uses that to check what is remembered. LogOut, Fill and Shoot are the steps the tests
 * share.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using VudIruv.AntiAddiction;
using Offcuts.StandIn;
using TamselGameService;
using TamselGameService.UserLogin;

namespace QuarnNew.Tests;

public class AccountWindowTests : GameTest
{
    private const string Password = "ticket_0001";
    private const string Phone = "13800138000";

    /// <summary>
    /// The server prints its messages here, which is where the first test finds its captcha.
    /// </summary>
    private readonly StringWriter _printed = new();
    private readonly StandInServer _server;

    public AccountWindowTests()
    {
        _server = StandInServer.Start(output: _printed);
        WriteContent("ServiceConfig.yaml", _server.ServiceConfigYaml);
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_player_registers_logs_in_is_remembered_and_logs_out_through_the_windows()
    {
        Launch();
        LogOut();
        Assert.True(UserLoginWindow.IsOpen());
        Shoot("login");

        Click("UserLoginWindow/Paper/Answers/Register");
        Assert.Equal("UserRegister", ALGUIControl.CurrentWindowName);
        Fill("UserRegisterWindow/Paper/Account", "wren_reader");
        Fill("UserRegisterWindow/Paper/Password", Password);
        Fill("UserRegisterWindow/Paper/Phone", Phone);
        Click("UserRegisterWindow/Paper/Captcha/Send");
        // The request is answered while frames run, so the captcha can only be read once the
        // server has printed a line with this number.
        PumpUntil(() => _printed.ToString().Contains(Phone));
        var captcha = Regex.Match(_printed.ToString(), @"Captcha for \d+: (\d{6})").Groups[1].Value;
        Fill("UserRegisterWindow/Paper/Captcha", captcha);
        // The agreement is not ticked yet, so this is refused with a message. The same captcha is
        // accepted after the tick, so the refusal has not used it up.
        Click("UserRegisterWindow/Paper/Answers/Confirm");
        Assert.True(InformationWindow.IsOpen());
        Shoot("register-refused");
        Click("InformationWindow/Paper/Confirm");
        Click("UserRegisterWindow/Paper/Agreement/Agree");
        Shoot("register");
        Click("UserRegisterWindow/Paper/Answers/Confirm");
        PumpUntil(() => UserLoginWindow.IsOpen());

        Fill("UserLoginWindow/Paper/Account", "wren_reader");
        Fill("UserLoginWindow/Paper/Password", Password);
        Click("UserLoginWindow/Paper/Agreement/Agree");
        Click("UserLoginWindow/Paper/Remember/Tick");
        Click("UserLoginWindow/Paper/Answers/Login");
        PumpUntil(() => !UserLoginWindow.IsOpen());
        Step(20);
        Shoot("welcome");
        var user = Visitor.user.UserId;
        Assert.Equal((user, true), (AntiAddictionSystem.Instance.UserId, user is { Length: > 0 }));
        // Kept for the search at the end, as logging out empties it.
        var token = UserModule.Token;

        Restart();
        // The configuration is written again so that the second launch finds the same server,
        // which still knows the account.
        WriteContent("ServiceConfig.yaml", _server.ServiceConfigYaml);
        Launch();
        var byToken = "";
        // No name or password is given here: the login rests on the token saved before the
        // restart, and must lead to the same user.
        UserLoginWindow.LoginByToken(reply => byToken = reply.data!.data!.userId!, failure => Assert.Fail(failure.message));
        PumpUntil(() => byToken != "");
        Assert.Equal(user, byToken);

        LogOut();
        // Logging out drops the token and the user, but the remembered name, password and both
        // ticks are still filled in.
        Assert.Equal(("", null), (UserModule.Token, Visitor.user.CurrentUserInfo));
        var window = Find<UserLoginWindow>("UserLoginWindow");
        Assert.Equal(("wren_reader", Password, true, true),
            (window.account.GetInputValue(), window.passWord.GetInputValue(), window.agreementBtn.IsOn, window.agreeSavedPassBtn.IsOn));
        // Unticking Remember before this login makes the next logout show the name without the
        // password.
        Click("UserLoginWindow/Paper/Remember/Tick");
        Click("UserLoginWindow/Paper/Answers/Login");
        PumpUntil(() => !UserLoginWindow.IsOpen());

        LogOut();
        Assert.Equal(("wren_reader", "", false), (window.account.GetInputValue(), window.passWord.GetInputValue(), window.agreeSavedPassBtn.IsOn));
        Visitor.Localization.ChangeLanguage(LanguageId.Chinese);
        Step(3);
        Shoot("login-zh");
        Click("UserLoginWindow/Paper/Answers/Register");
        Step(3);
        Shoot("register-zh");
        Click("UserRegisterWindow/Paper/Back");
        Click("UserLoginWindow/Paper/Close");
        Assert.Empty(ALGUIControl.CurrentWindowList);

        string[] secrets = [Password, token, captcha];
        Assert.DoesNotContain(Logged, entry => secrets.Any(entry.Message.Contains));
        // Saving first puts any pending settings on disk, so the search below covers them too.
        // Neither the log nor a file may hold the password, token or captcha as plain text.
        Preferences.Save();
        Assert.DoesNotContain(Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories),
            file => secrets.Any(File.ReadAllText(file).Contains));
    }

    [Fact]
    public void A_refused_login_shows_the_services_message_forgets_the_account_and_drops_the_token()
    {
        // The account exists, so the refusal can only come from the wrong password.
        _server.Accounts.Add("wren_reader", Password);
        Launch();
        LogOut();
        Fill("UserLoginWindow/Paper/Account", "wren_reader");
        Fill("UserLoginWindow/Paper/Password", "not_the_one");
        Click("UserLoginWindow/Paper/Agreement/Agree");
        Click("UserLoginWindow/Paper/Answers/Login");
        PumpUntil(InformationWindow.IsOpen);
        Shoot("information");

        Assert.Equal("账号或密码错误", Find<Label>("InformationWindow/Paper/Message").Text);
        // A refusal also clears the saved account name, and leaves the login window open beneath
        // the message for another try.
        Assert.Equal(("", "", true), (AccountSystemSaveSystem.GetString("AccountSystem_account"), UserModule.Token, UserLoginWindow.IsOpen()));
    }

    [Fact]
    public void Nothing_opens_before_the_start_and_the_first_start_is_the_one_that_counts()
    {
        Launch();
        var heard = 0;
        // Before StartSystem the call does nothing at all: no window opens and neither callback is
        // heard.
        LoginAndAnti.OpenLoginWindow(_ => heard++, _ => heard++);
        Step(2);
        Assert.Equal((false, 0), (UserLoginWindow.IsOpen(), heard));

        AccountLoginSystem.Instance.StartSystem("offcuts", isLandscape: true, testMode: false);
        // Each argument differs from the first call, so taking over even one of them would show.
        AccountLoginSystem.Instance.StartSystem("other", isLandscape: false, testMode: true);
        Assert.Equal(("offcuts", true, false), (AccountLoginSystem.Instance.ProjectName, AccountLoginSystem.Instance.IsLandScape,
            AccountLoginSystem.Instance.IsTestMode));
        Assert.Equal(0, ALCanvas.Instance.gameObject!.GetComponent<CanvasScaler>()!.Match);
    }

    [Fact]
    public void Registration_names_the_first_fault_sends_nothing_until_all_is_well_and_counts_down_the_next_captcha()
    {
        Launch();
        AccountLoginSystem.Instance.StartSystem("offcuts", isLandscape: true, testMode: false);
        UserRegisterWindow.Open(null, closeCurrent: true);
        Step(2);
        // The launch may have sent requests of its own, so the later check compares with this
        // count and not with zero.
        var requests = _server.Requests.Count;
        Click("UserRegisterWindow/Paper/Agreement/Agree");
        (string Field, string Text, string Fault)[] steps =
        [
            ("Account", "wren", "帐号格式错误：仅限英文字母、数字、下划线。长度5~16位"),
            ("Account", "wren-reader", "帐号格式错误：仅限英文字母、数字、下划线。长度5~16位"),
            ("Account", "wren_reader", "密码格式错误：仅限英文字母、数字、下划线。长度8~16位"),
            ("Password", Password, "手机号格式错误"),
            ("Phone", Phone, "验证码不能为空"),
        ];
        foreach (var (field, text, fault) in steps)
        {
            Fill("UserRegisterWindow/Paper/" + field, text);
            Click("UserRegisterWindow/Paper/Answers/Confirm");
            Assert.Equal(fault, Find<Label>("InformationWindow/Paper/Message").Text);
            // The message lies over the form and must be closed before the next field can be
            // clicked.
            Click("InformationWindow/Paper/Confirm");
        }

        Assert.Equal(requests, _server.Requests.Count);
        var window = Find<UserRegisterWindow>("UserRegisterWindow");
        Click("UserRegisterWindow/Paper/Captcha/Send");
        // The countdown follows the wall clock. It starts at 60, so 20 seconds and a little over
        // leave between 30 and 40, and the frames that follow let the label catch up.
        Host.SetWallClock(Time.Wall.AddSeconds(20));
        Advance(1.1f);
        var left = int.Parse(window.sendSmsBtnText.Text, CultureInfo.InvariantCulture);
        Assert.Equal((true, false), (left is > 30 and < 40, window.sendSmsBtn.Interactable));
        Click("UserRegisterWindow/Paper/Back");
        // Closing and reopening the window must not start the count afresh or free the button
        // early.
        UserRegisterWindow.Open(null, closeCurrent: true);
        Advance(1.1f);
        Assert.Equal((true, true), (int.Parse(window.sendSmsBtnText.Text, CultureInfo.InvariantCulture) < left, window.SmsIsBusy));
        // More than 60 seconds have now passed since the captcha was sent, so the button is ready
        // again.
        Host.SetWallClock(Time.Wall.AddSeconds(40));
        Advance(1.1f);
        Assert.Equal(("获取", true), (window.sendSmsBtnText.Text, window.sendSmsBtn.Interactable));
    }

    [Fact]
    public void The_shade_lies_under_the_topmost_window_and_registration_hands_back_the_callers_callbacks()
    {
        _server.Accounts.Add("wren_reader", Password);
        Launch();
        AccountLoginSystem.Instance.StartSystem("offcuts", isLandscape: true, testMode: false);
        List<string> heard = [];
        LoginAndAnti.OpenLoginWindow(_ => heard.Add("in"), failure => heard.Add(failure.message));
        Step(2);
        var shade = Stage.Find("DarkModal")!;
        // Siblings later in the order lie in front, so an index one below the window's puts the
        // shade right behind it and over the rest.
        Assert.Equal(Find("UserLoginWindow").Transform.SiblingIndex - 1, shade.Transform.SiblingIndex);

        InformationWindow.Open("t", "m");
        Assert.Equal(["UserLogin", "Information"], ALGUIControl.CurrentWindowList);
        Assert.Equal(Find("InformationWindow").Transform.SiblingIndex - 1, shade.Transform.SiblingIndex);
        Click("InformationWindow/Paper/Confirm");
        Assert.Equal(Find("UserLoginWindow").Transform.SiblingIndex - 1, shade.Transform.SiblingIndex);

        // Going to registration and back must not lose the callbacks given to OpenLoginWindow: the
        // login afterwards is heard once, and no failure with it.
        Click("UserLoginWindow/Paper/Answers/Register");
        Click("UserRegisterWindow/Paper/Back");
        Assert.Equal(["UserLogin"], ALGUIControl.CurrentWindowList);
        Fill("UserLoginWindow/Paper/Account", "wren_reader");
        Fill("UserLoginWindow/Paper/Password", Password);
        Click("UserLoginWindow/Paper/Agreement/Agree");
        Click("UserLoginWindow/Paper/Answers/Login");
        PumpUntil(() => heard.Count > 0);
        Assert.Equal(["in"], heard);

        InformationWindow.Open("t", "m");
        // Without closeCurrent the message stays open under this window, so closing all has more
        // than one to deal with, and the shade must go with them.
        UserRegisterWindow.Open(null, closeCurrent: false);
        ALGUIControl.CloseAllWindows();
        Assert.Equal((0, false), (ALGUIControl.CurrentWindowList.Count, shade.Active));
    }

    private void LogOut()
    {
        // The control is inactive once spawned, so it cannot be clicked and LogOut is called on it
        // directly. The two frames after it let the login window open.
        var control = Spawn<LogOutCom>();
        Assert.False(control.SceneObject.Active);
        control.LogOut();
        Step(2);
    }

    private void Fill(string row, string text)
    {
        Click(row + "/Box");
        // Selecting everything first makes the typed text replace what is there, which matters
        // where a field is filled more than once. Tab then leaves the field.
        Press(Key.LeftControl, Key.A);
        Type(text);
        Press(Key.Tab);
    }

    // Pictures for a person to look at, when asked for.
    private void Shoot(string name)
    {
        // Without a folder this returns before its two frames, so a test that needs frames to pass
        // must step for itself.
        if (Environment.GetEnvironmentVariable("OFFCUTS_SHOTS") is not { Length: > 0 } folder) return;
        Step(2);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Screen.Capture().EncodePng());
    }
}
