using Microsoft.AspNetCore.Http;
using Offcuts.StandIn;
using TamselGameService;

namespace VudIruv.Samples.Tests;

public class DemoLoginTests : SampleTest
{
    private const string Phone = "13800138000";

    private static StandInServer Server => Assert.IsType<StandInServer>(SampleServer.StandIn);

    private static Button Action(string panel) => Find<Button>($"{panel}/Buttons/Action");

    private static string Tips(string panel) => Find<Label>($"{panel}/Tips").Text;

    private static Button SendSms => Find<Button>("Register/Modes/Phone/CaptchaLine/SendSms");

    [Fact]
    public void ThePanelLogsInWithTheTypedAccountAndThenWithItsToken()
    {
        Open("demo-login");
        Assert.Equal("需填写账号名/邮箱/手机号", Find<Label>("Login/Modes/Account/Account/Tip").Text);
        Assert.False(Action("Login").Interactable);

        TypeInto("Login/Modes/Account/Account/Field", SampleServer.DemoAccount);
        TypeInto("Login/Modes/Account/Password/Field", "ticket_000");
        Click(Action("Login"));
        // The tip is still empty here, so any text at all is the answer to this click.
        PumpUntil(() => Tips("Login") != "");
        Assert.Equal("账号或密码错误", Tips("Login"));

        TypeInto("Login/Modes/Account/Password/Field", SampleServer.DemoPassword);
        Click(Action("Login"));
        // The failure tip may still be showing, so a wait for any text could end before the new
        // answer; the success prefix cannot be mistaken for it.
        PumpUntil(() => Tips("Login").StartsWith("登录成功：", StringComparison.Ordinal));
        var userId = Assert.IsType<string>(Visitor.user.UserId);
        Assert.Equal("登录成功：" + userId, Tips("Login"));
        // The tip goes away by itself within 3.1 seconds, which also leaves it empty for the next
        // wait.
        Advance(3.1f);
        Assert.Equal("", Tips("Login"));

        Visitor.user.SetUserData(null);
        // Nothing is typed for this login, yet it must come back with the same user id.
        Click("Login/Buttons/AutoLogin");
        PumpUntil(() => Tips("Login") != "");
        Assert.Equal("登录成功：" + userId, Tips("Login"));
    }

    [Fact]
    public void APhoneRegistersWithTheCaptchaThatWasSentToIt()
    {
        Open("demo-login");
        Click("Login/Buttons/ToRegister");
        Click("Register/Switch");
        Assert.Equal("手机注册（切换到账号注册）", Find<Label>("Register/Switch/Words").Text);
        Assert.False(SendSms.Interactable);

        TypeInto("Register/Modes/Phone/Phone/Field", Phone);
        // The button's state is read only after a step, since the typed number has to be taken in
        // first.
        Step();
        Assert.True(SendSms.Interactable);
        Click(SendSms);
        // The captcha never shows on screen; it is read from the server's accounts, where it is
        // null until the request has been handled.
        PumpUntil(() => Server.Accounts.CaptchaFor(Phone) is not null);
        TypeInto("Register/Modes/Phone/CaptchaLine/Captcha/Field", Server.Accounts.CaptchaFor(Phone)!);
        Click(Action("Register"));
        PumpUntil(() => Tips("Register") != "");
        Assert.Equal("注册成功，请返回登录", Tips("Register"));

        // The number is the account now, with the panel's password.
        Click("Register/Buttons/Back");
        TypeInto("Login/Modes/Account/Account/Field", Phone);
        TypeInto("Login/Modes/Account/Password/Field", Find<UI_PhoneRegister>("Register/Modes/Phone").password);
        Click(Action("Login"));
        PumpUntil(() => Tips("Login") != "");
        // The wait above ends on a failure tip too, so the prefix is what proves the login.
        Assert.StartsWith("登录成功：", Tips("Login"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheCaptchaButtonStaysOffWhileItsRequestIsOutAndThroughTheCountdown()
    {
        Open("demo-login");
        Click("Login/Buttons/ToRegister");
        Click("Register/Switch");
        TypeInto("Register/Modes/Phone/Phone/Field", Phone);
        Step();

        // The service holds its answer until the test lets it go.
        var answer = new TaskCompletionSource();
        // While this is set the server replies from here. Awaiting the task holds the answer back
        // without blocking the test, which has to go on stepping.
        Server.Override = async context =>
        {
            await answer.Task;
            await context.Response.WriteAsync("""{"code":"200","message":"成功","data":"已发送"}""");
        };
        Click(SendSms);
        Step(3);
        // With the answer still held no countdown can have begun, so it is the pending request
        // that keeps the button off.
        Assert.False(SendSms.Interactable);
        // This click must have no effect: the count of sendSms requests below would otherwise be
        // two.
        Click(SendSms);
        answer.SetResult();

        var label = Find<Label>("Register/Modes/Phone/CaptchaLine/SendSms/Words");
        // The words leave their idle text only once the answer is in, so the countdown begins
        // about here.
        PumpUntil(() => label.Text != "发送短信验证码");
        Server.Override = null;
        Assert.Single(Server.Requests, request => request.Path.EndsWith("/sendSms", StringComparison.Ordinal));
        Assert.Equal("已发送验证码短信(60秒)", label.Text);
        // After 59.5 of the 60 seconds half a second is left, shown rounded up as 1. One second
        // more passes the end and brings back the idle words and the button.
        Advance(59.5f);
        Assert.Equal(("已发送验证码短信(1秒)", false), (label.Text, SendSms.Interactable));
        Advance(1);
        Assert.Equal(("发送短信验证码", true), (label.Text, SendSms.Interactable));
    }

    [Fact]
    public void TheRegistrationFieldsCheckThemselvesAsTheyAreTyped()
    {
        Open("demo-login");
        Click("Login/Buttons/ToRegister");
        var tip = Find<Label>("Register/Modes/Account/Account/Tip");
        // The lengths are 4, 16 and 17: just under the allowed 5 to 16, at its top and just over
        // it.
        foreach (var (account, passes) in new[] { ("abcd", false), ("abcdefghijklmnop", true), ("abcdefghijklmnopq", false) })
        {
            TypeInto("Register/Modes/Account/Account/Field", account);
            Step();
            Assert.Equal(passes ? "" : "账号名需5至16位", tip.Text);
        }

        // The password has 5 characters and the confirmation differs, but only the length is
        // reported: the mismatch tip waits until the password itself is valid.
        TypeInto("Register/Modes/Account/Account/Field", "wanderer");
        TypeInto("Register/Modes/Account/Password/Field", "short");
        TypeInto("Register/Modes/Account/Confirm/Field", "other");
        Step();
        Assert.Equal(("密码需8至12位", ""), (Find<Label>("Register/Modes/Account/Password/Tip").Text, Find<Label>("Register/Modes/Account/Confirm/Tip").Text));
        // Ten characters fit the 8 to 12 allowed. The confirmation is not retyped, so its tip must
        // also react to a change in the password field.
        TypeInto("Register/Modes/Account/Password/Field", "lantern_01");
        Step();
        Assert.Equal("密码不一致", Find<Label>("Register/Modes/Account/Confirm/Tip").Text);
        Assert.False(Action("Register").Interactable);

        TypeInto("Register/Modes/Account/Confirm/Field", "lantern_01");
        Step();
        Assert.True(Action("Register").Interactable);
        Click(Action("Register"));
        PumpUntil(() => Tips("Register") != "");
        Assert.Equal("注册成功，请返回登录", Tips("Register"));
        // The same account is sent again. The success tip may still be up, so the wait is for a
        // different text.
        Click(Action("Register"));
        PumpUntil(() => Tips("Register") != "注册成功，请返回登录");
        Assert.Equal("注册失败：账号已存在", Tips("Register"));
    }

    [Fact]
    public void ThePhoneLoginChecksItsFieldsButSendsNothing()
    {
        Open("demo-login");
        Click("Login/Switch");
        TypeInto("Login/Modes/Phone/Phone/Field", Phone);
        TypeInto("Login/Modes/Phone/CaptchaLine/Captcha/Field", "123456");
        Step();
        Assert.True(Action("Login").Interactable);

        Click(Action("Login"));
        // Five steps give a request time to appear before the list is found empty; the click
        // reports an error instead.
        Step(5);
        ExpectError("该接口已经移除");
        Assert.Empty(Server.Requests);
    }

    /// <summary>Replaces the field's text by typing, as a player would.</summary>
    private void TypeInto(string field, string text)
    {
        // Typing adds to what a field holds, so it is emptied first; the click then gives it the
        // keyboard.
        Find<InputField>(field).Text = "";
        Click(field);
        Type(text);
    }
}
