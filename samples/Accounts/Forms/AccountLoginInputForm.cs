namespace TamselGameService;

/// <summary>The account to log in with: a name, a mail address or a phone number.</summary>
public class AccountLoginInputForm : InputFormBase
{
    public InputField input_Account = null!;

    public override string InputStr() => input_Account.Text;

    public override string CheckTips() => "需填写账号名/邮箱/手机号";

    public override void Init()
    {
        base.Init();
        input_Account.Text = "";
    }

    public override bool CheckInput() => InputStr() != "";
}
