/*
 * Takes the registration fields, checks them locally and sends them through the user module, with
 * a text message captcha requested on the way. Each check is a property that yields an error text
 * or null, shared by the confirm button, the captcha button and the format callbacks of the input
 * fields. The wait between captchas is an end time on the wall clock plus a routine that shows
 * what is left of it, and every opening restarts that routine. Closing the window runs the
 * callback given to Open, which is how the login window gets back on screen.
 */
using System.Collections;
using System.Globalization;

namespace TamselGameService.UserLogin;

/// <summary>Registers an account with a phone and its captcha. It does not log the player in.</summary>
public class UserRegisterWindow : ALWindow
{
    public const string WindowName = "UserRegister";

    /// <summary>
    /// Open passes only the close callback; this one and the failure callback keep whatever was
    /// assigned to them from outside.
    /// </summary>
    [NotAuthored] public Action<SuccessResponse>? onRegistrationSuccess;
    [NotAuthored] public Action<FailResponse>? onRegistrationFailure;
    [NotAuthored] public Action? onRegistrationClose;

    public string accountFormatErrorMsg = "帐号格式错误：仅限英文字母、数字、下划线。长度5~16位";
    public string passWordFormatErrorMsg = "密码格式错误：仅限英文字母、数字、下划线。长度8~16位";
    public string phoneFormatErrorMsg = "手机号格式错误";
    public string verificationCodeErrorMsg = "验证码不能为空";
    public string agreementErrorMsg = "请阅读并同意协议";
    public string dialogTitle = "错误";

    public InputTextItem account = null!;
    public InputTextItem passWord = null!;
    public InputTextItem phoneNumber = null!;
    public InputTextItem verificationCode = null!;
    public Button sendSmsBtn = null!;
    public TextGraphic sendSmsBtnText = null!;
    public Toggle agreementBtn = null!;

    /// <summary>The seconds before another captcha may be asked for.</summary>
    public float secound = 60;

    // On the wall clock, so that the wait runs on while the window is closed.
    private DateTimeOffset _endTIme;

    /// <summary>Whether the wait for another captcha is running.</summary>
    public bool SmsIsBusy { get; private set; }

    private static ServiceFormatConfig Formats => ServiceFormatConfig.Instance;

    /// <summary>
    /// Null means that the input passes, which lets the checks be chained with ?? and handed
    /// straight to the input field.
    /// </summary>
    private string? AccountError => Formats.CheckMatchForAccount(account.GetInputValue()) ? null : accountFormatErrorMsg;

    private string? PasswordError => Formats.CheckMatchForPassWord(passWord.GetInputValue()) ? null : passWordFormatErrorMsg;

    private string? PhoneError => Formats.CheckMatchForPhone(phoneNumber.GetInputValue()) ? null : phoneFormatErrorMsg;

    private string? CaptchaError => verificationCode.GetInputValue() != "" ? null : verificationCodeErrorMsg;

    private string? AgreementError => agreementBtn.IsOn ? null : agreementErrorMsg;

    public static void Open(Action? onRegistrationClose, bool closeCurrent) =>
        ALGUIControl.OpenWindow(WindowName, closeCurrent, [onRegistrationClose]);

    public static bool IsOpen() => ALGUIControl.IsWindowShow(WindowName);

    public static void Register(
        string account,
        string password,
        string nickName,
        string phone,
        string captcha,
        Action<SuccessResponse>? successHandle,
        Action<FailResponse>? failHandle) => ServiceModules.User.Register(
            new AccountPasswordRegisterForm(account, password, nickName, phone, captcha), successHandle, failHandle);

    public void ClickConfirmBtn()
    {
        // The first check that yields a text wins and the later ones are not evaluated, so the
        // player sees one error at a time, the missing agreement before any format error.
        if ((AgreementError ?? AccountError ?? PasswordError ?? PhoneError ?? CaptchaError) is { } error)
        {
            ShowError(error);
            return;
        }

        var (phone, captcha) = (phoneNumber.GetInputValue(), verificationCode.GetInputValue());
        Register(account.GetInputValue(), passWord.GetInputValue(), nickName: "", phone, captcha, OnRegistered, OnRefused);
    }

    public void ClickSendSmsBtn()
    {
        if (PhoneError is { } error)
        {
            ShowError(error);
            return;
        }

        // The wait begins before the request goes out, so it does not depend on the reply: a
        // failed request shows its message and the countdown runs on.
        StartWait();
        ServiceModules.Captcha.SendSmsByPhone(
            phoneNumber.GetInputValue(), _ => Log.Info("请求验证码，发送成功"), failure => ShowError(failure.message));
    }

    public void ClickBackBtn() => CloseScreen();

    public void ClickEyeBtnEvent(bool isOn) => passWord.SetContentType(isOn ? ContentKind.Standard : ContentKind.Password);

    /// <summary>Starts the wait without asking for a captcha.</summary>
    public void Test() => StartWait();

    protected override void OnStart()
    {
        base.OnStart();
        // The property is evaluated at each call, so the callback judges the text as it is then,
        // and passes null once the format is right.
        account.onCheckFormat = () => account.ShowError(AccountError);
        passWord.onCheckFormat = () => passWord.ShowError(PasswordError);
        phoneNumber.onCheckFormat = () => phoneNumber.ShowError(PhoneError);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        account.onCheckFormat = passWord.onCheckFormat = phoneNumber.onCheckFormat = null;
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        onRegistrationClose = args.FirstOrDefault() as Action;
        // A wait begun before the window was closed goes on with the seconds still left. With no
        // wait begun, the end time is the default date, long past, so the button is enabled
        // without a countdown.
        RestartCountdown();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // Runs after a registration and after the back button alike, so the callback cannot tell
        // from this which of the two happened.
        onRegistrationClose?.Invoke();
    }

    private void OnRegistered(SuccessResponse response)
    {
        CloseScreen();
        onRegistrationSuccess?.Invoke(response);
    }

    private void OnRefused(FailResponse failure)
    {
        // The window is not closed here, so the player can correct the input and confirm again.
        ShowError(failure.message);
        onRegistrationFailure?.Invoke(failure);
    }

    private void ShowError(string message) => InformationWindow.Open(dialogTitle, message);

    private void StartWait()
    {
        _endTIme = Time.Wall.AddSeconds(secound);
        RestartCountdown();
    }

    private void RestartCountdown()
    {
        // Without this, a second countdown would write to the same button and label as the first.
        StopRoutines();
        StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        (sendSmsBtn.Interactable, SmsIsBusy) = (false, true);
        while (Time.Wall < _endTIme)
        {
            // The cast cuts off the fraction: 59.4 seconds left show as 59, and the last second
            // shows as 0. The end is noticed only at the next pass, up to about a second late.
            sendSmsBtnText.Text = ((int)(_endTIme - Time.Wall).TotalSeconds).ToString(CultureInfo.InvariantCulture);
            // The game behind the window may be paused.
            yield return Wait.UnscaledSeconds(1);
        }

        (sendSmsBtn.Interactable, SmsIsBusy, sendSmsBtnText.Text) = (true, false, "获取");
    }
}
