namespace TamselGameService;

/// <summary>A mobile phone number.</summary>
public class PhoneInputForm : InputFormBase
{
    public InputField input_Phone = null!;

    public override string InputStr() => input_Phone.Text;

    public override string CheckTips() => "输入正确的11位手机号码";

    public override void Init()
    {
        base.Init();
        input_Phone.Text = "";
    }

    public override bool CheckInput() => ServiceFormatConfig.Instance.CheckMatchForPhone(InputStr());
}
