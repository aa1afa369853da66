namespace TamselGameService;

/// <summary>The password once more. It says nothing while the password itself does not pass.</summary>
public class ConfirmPasswordInputForm : InputFormBase
{
    public InputField input_ConfirmPassword = null!;
    public PasswordInputForm? passwordInput;

    public override string InputStr() => input_ConfirmPassword.Text;

    public override string CheckTips() => "密码不一致";

    public override void Init()
    {
        base.Init();
        input_ConfirmPassword.Text = "";
    }

    public override bool CheckInput() =>
        passwordInput is null || !passwordInput.CheckInput() || InputStr() == passwordInput.InputStr();
}
