namespace TamselGameService.UserLogin;

/// <summary>Starts the account windows, once. Until then every request to open one is ignored.</summary>
public class AccountLoginSystem
{
    private const float LongScreenRatio = 1.86f;

    private bool _isStarted;
    private bool _isTestMode;

    static AccountLoginSystem() => ProcessState.OnReset(() => (Instance, OnBusyStateChanged) = (new AccountLoginSystem(), null));

    /// <summary>An account window has opened or closed.</summary>
    public static event Action? OnBusyStateChanged;

    public static AccountLoginSystem Instance { get; private set; } = new();

    public static bool IsEnable => AccountLoginSettings.supportAccountLoginSystem;

    public string ProjectName { get; private set; } = "";

    public bool IsLandScape { get; private set; }

    public bool IsTestMode => _isTestMode;

    public static void OpenLoginWindow() => UserLoginWindow.Open(closeCurrent: true);

    /// <summary>Whether the screen is markedly longer than 16:9.</summary>
    public static bool IsFullDisplay() =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) > LongScreenRatio;

    /// <returns><see cref="IsEnable"/>.</returns>
    public bool StartSystemIfNecessary(string projectName, bool isLandscape, bool testMode)
    {
        if (IsEnable) StartSystem(projectName, isLandscape, testMode);
        return IsEnable;
    }

    public void StartSystem(string projectName, bool isLandscape, bool testMode)
    {
        if (AccountLoginSettings.Instance is not { } settings) return;
        if (settings.projectName == "")
        {
            Log.Error("请填写项目名称AntiSetting.projectName(需要后端注册)");
            return;
        }

        if (_isStarted) return;
        (ProjectName, IsLandScape, _isTestMode, _isStarted) = (projectName, isLandscape, testMode, true);

        ALGUIControl.RegisterWindow(new ScreenCacheCfg(UserLoginWindow.WindowName, nameof(UserLoginWindow)));
        ALGUIControl.RegisterWindow(new ScreenCacheCfg(UserRegisterWindow.WindowName, nameof(UserRegisterWindow)));
        ALGUIControl.RegisterWindow(new ScreenCacheCfg(InformationWindow.WindowName, nameof(InformationWindow)));
        ALCanvas.CheckCreate(isLandscape);
        if (ALCanvas.Instance.windowLayer is { } layer) ALGUIControl.Internal_Init(layer);
        ALGUIControl.On_WindowChangeHandle += () => OnBusyStateChanged?.Invoke();
    }
}
