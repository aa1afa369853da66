namespace TamselGameService.UserLogin;

/// <summary>The settings of the account windows.</summary>
public class AccountLoginSettings : SettingsAsset
{
    /// <summary>Whether <see cref="AccountLoginSystem.StartSystemIfNecessary"/> may start the system.</summary>
    public static bool supportAccountLoginSystem = true;

    /// <summary>The name registered with the service. The system does not start without one.</summary>
    public string projectName = "";

    /// <summary>The font of plain labels.</summary>
    public Font? textFont;

    /// <summary>The font of rich labels.</summary>
    public Font? fontAssetUI;

    /// <summary>The host of the privacy page, without a scheme.</summary>
    public string privacyHost = "";

    /// <summary>The host of the page that retrieves a password, without a scheme.</summary>
    public string accountHost = "";

    static AccountLoginSettings() => ProcessState.OnReset(() => supportAccountLoginSystem = true);

    public static AccountLoginSettings? Instance
    {
        get
        {
            var settings = Resources.Load<AccountLoginSettings>(nameof(AccountLoginSettings));
            if (settings is null) Log.Error("项目未设置AccountLoginSettings");
            return settings;
        }
    }

    public void StartAntiSystem() => AccountLoginSystem.Instance.StartSystem(projectName, isLandscape: true, testMode: false);

    public void Register() => ALGUIControl.OpenWindow(UserRegisterWindow.WindowName);

    public void Login() => ALGUIControl.OpenWindow(UserLoginWindow.WindowName);
}
