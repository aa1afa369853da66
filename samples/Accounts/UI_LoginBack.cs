namespace TamselGameService;

/// <summary>The demo login panel: by account and password, or by phone.</summary>
public class UI_LoginBack : UI_UserBackBase
{
    public UI_RegisterBack registerBack = null!;
    public Button button_ToRegister = null!;

    public void ToRegisterBack()
    {
        registerBack.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    // The modes show their own replies.
    public override void UrlSuccess(BaseResponse reply) { }

    public override void UrlFail(FailResponse reply) { }

    protected override void OnAwake() => button_ToRegister.Clicked.AddListener(ToRegisterBack);
}
