namespace TamselGameService;

/// <summary>The captcha that a text message brought.</summary>
public class CaptchaInputForm : InputFormBase
{
    public InputField input_Captcha = null!;

    // The button beside the field shows these; the field keeps them only to match it.
    public string getCaptchaStr = "发送短信验证码";
    public string getCaptchaOverStr = "已发送验证码短信";

    public override string InputStr() => input_Captcha.Text;

    public override string CheckTips() => "输入6位验证码";

    public override void Init()
    {
        base.Init();
        input_Captcha.Text = "";
    }

    public override bool CheckInput() => ServiceFormatConfig.Instance.CheckMatchForCaptcha(InputStr());
}
