namespace TamselGameService;

/// <summary>Registers a phone number as the account, proved by a captcha; the password is the panel's own setting.</summary>
public class UI_PhoneRegister : UI_PhoneModeBase
{
    /// <summary>The password that every phone registration of this panel gets.</summary>
    public string password = "";

    public override bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail)
    {
        if (!checkAction) return false;
        var form = new PhoneCaptchaRegisterForm(phoneInput.InputStr(), captchaInput.InputStr(), password);
        Visitor.user.Register(
            form, reply => UI_AccountRegister.Registered(this, reply), reply => UI_AccountRegister.Refused(this, reply));
        return true;
    }
}
