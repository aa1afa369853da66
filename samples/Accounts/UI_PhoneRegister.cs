namespace TamselGameService;

/// <summary>Registers a phone number as the account, proved by a captcha; the password is the panel's own setting.</summary>
public class UI_PhoneRegister : UI_UserModeBase
{
    public PhoneInputForm phoneInput = null!;
    public CaptchaInputForm captchaInput = null!;
    public CaptchaButtonForm captchaButton = null!;

    /// <summary>The password that every phone registration of this panel gets.</summary>
    public string password = "";

    public override void Init()
    {
        phoneInput.Init();
        captchaInput.Init();
        captchaButton.Init();
    }

    public override void CheckInputToAction()
    {
        checkAction = phoneInput.CheckToTips() & captchaInput.CheckToTips();
        captchaButton.CheckRelationInput();
    }

    public override bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail)
    {
        if (!checkAction) return false;
        var form = new PhoneCaptchaRegisterForm(phoneInput.InputStr(), captchaInput.InputStr(), password);
        Visitor.user.Register(
            form, reply => UI_AccountRegister.Registered(this, reply), reply => UI_AccountRegister.Refused(this, reply));
        return true;
    }
}
