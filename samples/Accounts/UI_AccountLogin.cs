namespace TamselGameService;

/// <summary>Logs in with an account and a password, or with the token that the last login stored.</summary>
public class UI_AccountLogin : UI_UserModeBase
{
    public AccountLoginInputForm accountInput = null!;
    public PasswordInputForm passwordInput = null!;

    public override void Init()
    {
        accountInput.Init();
        passwordInput.Init();
    }

    public override void CheckInputToAction() => checkAction = accountInput.CheckToTips() & passwordInput.CheckToTips();

    public override bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail)
    {
        if (!checkAction) return false;
        var form = new AccountPasswordForm(accountInput.InputStr(), passwordInput.InputStr(), AccountPasswordForm.ByAccount);
        Visitor.user.Login(form, LoggedIn, Failed);
        return true;
    }

    public void AutoLogin()
    {
        if (UserModule.Token == "")
        {
            ShowTips("Token不存在，请重新登录");
            return;
        }

        Visitor.user.LoginWithToken(UserModule.Token, LoggedIn, Failed);
    }

    private void LoggedIn(BaseResponse reply)
    {
        ShowTips("登录成功：" + Visitor.user.UserId);
        UrlSuccess(reply, null);
    }

    private void Failed(FailResponse reply)
    {
        ShowTips(reply.message);
        UrlFail(reply, null);
    }
}
