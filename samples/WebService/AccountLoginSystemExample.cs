using TamselGameService;
using TamselGameService.UserLogin;

namespace VudIruv.Samples;

/// <summary>Starts the account windows and opens them: login, registration, log-out and the welcome tip; and asks the time.</summary>
public class AccountLoginSystemExample : BaseObject
{
    public void ClickStartSystem()
    {
        var system = AccountLoginSystem.Instance;
        system.StartSystem(system.ProjectName, isLandscape: true, testMode: false);
    }

    public void ClickUserLogin() => LoginAndAnti.OpenLoginWindow();

    public void ClickUserLoginAndAnti() => LoginAndAnti.OpenLoginWindow();

    /// <summary>Closing the registration window, however it closes, opens the login window.</summary>
    public void ClickUserRegister() => UserRegisterWindow.Open(ClickUserLogin, closeCurrent: true);

    public void ClickQuit() => LogOut();

    public void LogOut()
    {
        Visitor.user.Logout();
        LoginAndAnti.OpenLoginWindow();
    }

    public void TestOpenTipMessageBOX() => TipMessageBox.Open(false);

    public async Task GetServerTimestamp() => Log.Info("服务器时间: " + await Visitor.timeRequestNetworkModule.GetServerTimes());

    /// <summary>For a button, which has no use for the task; a failure is logged as the server time's own.</summary>
    public void ClickServerTime() => GetServerTimestamp().Forget();
}
