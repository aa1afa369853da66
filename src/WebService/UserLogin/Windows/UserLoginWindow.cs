/*
 * Collects an account and a password, sends them through the user module and hands the outcome to
 * the callbacks that the opener passed as window arguments. OnShowIng stores those callbacks and
 * fills the fields from the saved values. ClickConfirmBtn then calls Login, whose reply ends in
 * OnLoggedIn or OnRefused, and both of these rewrite the saved values through Remember.
 */
namespace TamselGameService.UserLogin;

/// <summary>Logs in with account and password, and remembers the last account that succeeded.</summary>
public class UserLoginWindow : ALWindow
{
    public const string WindowName = "UserLogin";

    private const string AccountKey = "AccountSystem_account";
    private const string PasswordKey = "AccountSystem_password";
    private const string FailureTitle = "登录失败";

    public InputTextItem account = null!;
    public InputTextItem passWord = null!;
    public Toggle agreementBtn = null!;

    /// <summary>Whether the password is remembered too.</summary>
    public Toggle agreeSavedPassBtn = null!;

    private Action<LoginSuccessResponse>? loginSuccess;
    private Action<FailResponse>? loginFailed;

    public static void Open(Action<LoginSuccessResponse>? success, Action<FailResponse>? failed, bool closeCurrent) =>
        ALGUIControl.OpenWindow(WindowName, closeCurrent, [success, failed]);

    /// <summary>The failure callback of an earlier opening stays.</summary>
    public static void Open(Action<LoginSuccessResponse>? success, bool closeCurrent) =>
        ALGUIControl.OpenWindow(WindowName, closeCurrent, [success]);

    public static void Open(bool closeCurrent) => Open(null, closeCurrent);

    public static bool IsOpen() => ALGUIControl.IsWindowShow(WindowName);

    public static void Login(
        string account, string password, Action<LoginSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        ServiceModules.User.Login(account, password, successHandle, failHandle);

    public static void LoginByToken(Action<TokenLoginResponse>? successHandle, Action<FailResponse>? failHandle) =>
        ServiceModules.User.LoginWithToken(UserModule.Token, successHandle, failHandle);

    public void ClickConfirmBtn()
    {
        if (!agreementBtn.IsOn)
        {
            InformationWindow.Open(FailureTitle, "请阅读并同意协议");
            return;
        }

        // The player may type on while the reply is under way.
        var (name, password) = (account.GetInputValue(), passWord.GetInputValue());
        // The values read at the click travel with the request, so what is remembered is what the
        // service accepted.
        Login(name, password, response => OnLoggedIn(response, name, password), OnRefused);
    }

    /// <summary>
    /// The register window runs this callback when it closes, whether or not an account was made,
    /// so the player comes back here with the same callbacks either way.
    /// </summary>
    public void ClickRegister() => UserRegisterWindow.Open(() => Open(loginSuccess, loginFailed, true), closeCurrent: true);

    public void ClickForgotPassword() => LoginConfig.ForgotPassword();

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        loginSuccess = args.FirstOrDefault() as Action<LoginSuccessResponse>;
        // One argument leaves the stored failure callback alone, while the success callback above
        // is replaced at every opening, by null if none came.
        if (args.Length >= 2) loginFailed = args[1] as Action<FailResponse>;

        account.SetInpuValue(AccountSystemSaveSystem.GetString(AccountKey));
        passWord.SetInpuValue(Secrets.Reveal(AccountSystemSaveSystem.GetString(PasswordKey)));
        // A remembered account counts as agreement already given, so only a player without one has
        // to tick the box.
        agreementBtn.SetSilently(account.GetInputValue() != "");
        agreeSavedPassBtn.SetSilently(passWord.GetInputValue() != "");
    }

    private static void Remember(string? name, string? password)
    {
        AccountSystemSaveSystem.SetString(AccountKey, name);
        AccountSystemSaveSystem.SetString(PasswordKey, password is null ? null : Secrets.Protect(password));
        // A password that the player wants forgotten must not outlive a crash.
        AccountSystemSaveSystem.Save();
    }

    private void OnLoggedIn(LoginSuccessResponse response, string name, string password)
    {
        // The toggle is read when the reply arrives, so a change made during the request still
        // counts. Null overwrites a password saved earlier.
        Remember(name, agreeSavedPassBtn.IsOn ? password : null);
        CloseScreen();
        loginSuccess?.Invoke(response);
        TipMessageBox.Open(closeCurrent: false, response);
    }

    /// <summary>
    /// Also runs for a reply that lacks a token or a user, because the user module reports that as
    /// a failure.
    /// </summary>
    private void OnRefused(FailResponse failure)
    {
        Log.Info($"{FailureTitle} {failure.code} {LogUtils.Mask(failure.message)}");
        UserModule.Token = "";
        loginFailed?.Invoke(failure);
        InformationWindow.Open(FailureTitle, failure.message);
        Remember(null, null);
    }
}
