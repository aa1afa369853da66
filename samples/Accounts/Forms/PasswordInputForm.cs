namespace TamselGameService;

/// <summary>A password.</summary>
public class PasswordInputForm : InputFormBase
{
    public InputField input_Password = null!;

    public override string InputStr() => input_Password.Text;

    public override string CheckTips() => "密码需8至12位";

    public override void Init()
    {
        base.Init();
        input_Password.Text = "";
    }

    public override bool CheckInput() => InputStr().Length is >= 8 and <= 12;
}
