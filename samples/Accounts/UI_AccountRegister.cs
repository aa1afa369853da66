namespace TamselGameService;

/// <summary>Registers an account name with a password, typed twice.</summary>
public class UI_AccountRegister : UI_UserModeBase
{
    private const string NickName = "测试";

    public AccountInputForm accountInput = null!;
    public PasswordInputForm passwordInput = null!;
    public ConfirmPasswordInputForm confirmPasswordInput = null!;

    public override void Init()
    {
        accountInput.Init();
        passwordInput.Init();
        confirmPasswordInput.Init();
    }

    public override void CheckInputToAction() =>
        checkAction = accountInput.CheckToTips() & passwordInput.CheckToTips() & confirmPasswordInput.CheckToTips();

    public override bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail)
    {
        if (!checkAction) return false;
        var form = new AccountPasswordRegisterForm(accountInput.InputStr(), passwordInput.InputStr(), NickName);
        Visitor.user.Register(form, reply => Registered(this, reply), reply => Refused(this, reply));
        return true;
    }

    internal static void Registered(UI_UserModeBase mode, BaseResponse reply)
    {
        mode.ShowTips("注册成功，请返回登录");
        mode.UrlSuccess(reply, null);
    }

    internal static void Refused(UI_UserModeBase mode, FailResponse reply)
    {
        mode.ShowTips("注册失败：" + reply.message);
        mode.UrlFail(reply, null);
    }
}
