namespace TamselGameService;

/// <summary>A mode of a phone number and the captcha sent to it, whose button is pressable while the number passes.</summary>
public abstract class UI_PhoneModeBase : UI_UserModeBase
{
    public PhoneInputForm phoneInput = null!;
    public CaptchaInputForm captchaInput = null!;
    public CaptchaButtonForm captchaButton = null!;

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
}
