namespace TamselGameService;

/// <summary>The demo registration panel: by account and password, or by phone.</summary>
public class UI_RegisterBack : UI_UserBackBase
{
    public UI_LoginBack loginBack = null!;

    public void ReturnToLoginBack()
    {
        loginBack.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    // The modes show their own replies.
    public override void UrlSuccess(BaseResponse reply) { }

    public override void UrlFail(FailResponse reply) { }
}
