namespace TamselGameService;

/// <summary>The name of an account to register.</summary>
public class AccountInputForm : InputFormBase
{
    public InputField input_Account = null!;

    public override string InputStr() => input_Account.Text;

    public override string CheckTips() => "账号名需5至16位";

    public override void Init()
    {
        base.Init();
        input_Account.Text = "";
    }

    public override bool CheckInput() => InputStr().Length is >= 5 and <= 16;
}
