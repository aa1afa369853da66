using System.Collections;
using System.Globalization;

namespace TamselGameService;

/// <summary>
/// The button that has a captcha sent to the phone in its form. It is pressable while the phone passes and no captcha is on its
/// way: not while the request is out, and not for <see cref="waitTime"/> seconds after it went through.
/// </summary>
public class CaptchaButtonForm : BaseObject
{
    public uint waitTime = 60;
    public Button button_GetCaptcha = null!;
    public TextGraphic text_Captcha = null!;
    public PhoneInputForm relationInputForm = null!;
    public string getCaptchaStr = "发送短信验证码";
    public string getCaptchaOverStr = "已发送验证码短信";

    /// <summary>The countdown is running.</summary>
    public bool gettingCaptcha;

    // The panel asks every frame whether the button may be pressed; without this a second message could be asked for while
    // the first request is still out.
    private bool _isRequesting;

    public bool CanGetCaptcha => relationInputForm.CheckInput() && !gettingCaptcha && !_isRequesting;

    public void Init() => SetCaptchaButton(false);

    public void SetCaptchaButton(bool active)
    {
        button_GetCaptcha.Interactable = active;
        if (!gettingCaptcha) text_Captcha.Text = getCaptchaStr;
    }

    public void CheckRelationInput() => SetCaptchaButton(CanGetCaptcha);

    public void UrlToGetCaptcha()
    {
        if (!CanGetCaptcha) return;
        SetCaptchaButton(false);
        _isRequesting = true;
        Visitor.user.SendSms(new PhoneForm(relationInputForm.InputStr()), _ =>
        {
            _isRequesting = false;
            if (!IsDestroyed()) StartRoutine(CaptchaCountDown(waitTime));
        }, failure =>
        {
            _isRequesting = false;
            if (!IsDestroyed()) relationInputForm.text_Tips.Text = failure.message;
        });
    }

    public IEnumerator CaptchaCountDown(uint seconds)
    {
        gettingCaptcha = true;
        for (; seconds != 0; seconds--)
        {
            text_Captcha.Text = string.Format(CultureInfo.InvariantCulture, "{0}({1}秒)", getCaptchaOverStr, seconds);
            yield return Wait.UnscaledSeconds(1);
        }

        gettingCaptcha = false;
        SetCaptchaButton(true);
    }
}
