using VudIruv.AntiAddiction;
using TamselGameService.UserLogin;

namespace QuarnNew;

/// <summary>
/// Leaves the current account and opens the login window; a new login starts the minor-protection checks for that player.
/// Its object hides itself when made, until the scene shows it.
/// </summary>
public class LogOutCom : BaseObject
{
    public void LogOut()
    {
        // No flow of the game starts the account windows, and until they are started the login window cannot open.
        var settings = AccountLoginSettings.Instance;
        AccountLoginSystem.Instance.StartSystemIfNecessary(settings?.projectName ?? "", isLandscape: true, testMode: false);
        Visitor.user.Logout();
        LoginAndAnti.OpenLoginWindow(LoginSuccess);
    }

    /// <summary>Reads the user id now, from whoever has just logged in.</summary>
    public void LoginSuccess(TamselGameService.LoginSuccessResponse response) =>
        AntiAddictionSystem.Instance.StartSystem(Visitor.user.UserId);

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        SceneObject.SetActive(false);
    }
}
