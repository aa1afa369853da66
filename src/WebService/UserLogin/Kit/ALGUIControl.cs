namespace TamselGameService.UserLogin;

/// <summary>The template of a window that is not called after the window.</summary>
public record ScreenCacheCfg(string screenName, string resourceName);

/// <summary>The template of a message box that is not called after the box.</summary>
public record MessageBoxCacheCfg(string screenName, string resourceName);

/// <summary>
/// Loads, keeps and stacks the account windows and message boxes. Until it has been given a layer, it ignores every request.
/// </summary>
public static partial class ALGUIControl
{
    private static readonly List<string> showWindowList = [];
    private static readonly Dictionary<string, ALWindow> cacheWindows = [];
    private static readonly Dictionary<string, ScreenCacheCfg> cacheWindowCfgs = [];
    private static Transform? _windowLayerParent;
    private static ALDarkModal? darkModal;

    static ALGUIControl() => ProcessState.OnReset(() =>
    {
        (_windowLayerParent, darkModal, On_WindowChangeHandle) = (null, null, null);
        showWindowList.Clear();
        cacheWindows.Clear();
        cacheWindowCfgs.Clear();
        cacheMessageBoxs.Clear();
    });

    /// <summary>A window has entered or left the list of shown windows.</summary>
    public static event Action? On_WindowChangeHandle;

    /// <summary>The names of the shown windows; the last is on top.</summary>
    public static IReadOnlyList<string> CurrentWindowList => showWindowList;

    public static string CurrentWindowName => showWindowList is [.., var top] ? top : "";

    public static ALWindow? CurrentWindow => cacheWindows.GetValueOrDefault(CurrentWindowName);

    public static bool CheckInit() => _windowLayerParent is not null;

    public static void Internal_Init(Transform windowLayerParent)
    {
        if (CheckInit()) return;
        _windowLayerParent = windowLayerParent;
        ALScreen.On_ShowingHandle += OnScreenShowing;
        ALScreen.On_ClosingHandle += OnScreenClosing;
        ALScreen.On_ClosedHandle += OnScreenClosed;

        if (LoadInstancePrefab(nameof(ALDarkModal), windowLayerParent) is not { } shade) return;
        shade.Name = "DarkModal";
        shade.RectTransform.Stretch();
        darkModal = shade.GetComponent<ALDarkModal>();
        UpdateDarkModal();
    }

    public static void RegisterWindow(ScreenCacheCfg windowCfg)
    {
        if (!cacheWindowCfgs.TryAdd(windowCfg.screenName, windowCfg)) Log.Error("重复注册ScreenName：" + windowCfg.screenName);
    }

    public static void OpenWindow(string name, bool closeCurrent = false, params object?[]? args)
    {
        if (closeCurrent) CloseCurrentWindow();
        ChangeWindow(name, show: true, args);
    }

    public static void CloseWindow(string name) => ChangeWindow(name, show: false);

    public static void CloseCurrentWindow() => CloseWindow(CurrentWindowName);

    public static void OpenOrCloseWindow(string name) => ChangeWindow(name, show: !IsWindowShow(name));

    public static void CloseAllWindows()
    {
        foreach (var name in showWindowList.ToArray()) CloseWindow(name);
    }

    /// <summary>A window that is open already is only moved in front.</summary>
    public static void ChangeWindow(string name, bool show, params object?[]? args) => ChangeUI(GetWindow(name), show, args);

    public static ALWindow? GetWindow(string name)
    {
        var window = GetOrLoad(cacheWindows, name, "Windows/" + (cacheWindowCfgs.GetValueOrDefault(name)?.resourceName ?? name));
        window?.screenName = name;
        return window;
    }

    public static bool IsWindowShow(string name) => showWindowList.Contains(name);

    public static bool IsCurrentWindow(string name) => CurrentWindowName == name;

    public static void CleanWindow(string name)
    {
        Discard(cacheWindows, name);
        if (showWindowList.Remove(name)) OnListChanged();
    }

    public static void CleanUICache() => CleanWindowCache();

    /// <summary>Destroys the windows that are closed.</summary>
    public static void CleanWindowCache()
    {
        foreach (var (name, window) in cacheWindows.ToArray())
        {
            if (window.IsClosed && !IsWindowShow(name)) CleanWindow(name);
        }
    }

    public static void ShowDark(ALWindow? window, bool show)
    {
        if (show && window is not null) darkModal?.Show(window);
        else darkModal?.Close();
    }

    public static void UpdateDarkModal()
    {
        var topmost = showWindowList.Select(name => cacheWindows.GetValueOrDefault(name)).LastOrDefault(window => window?.modal == true);
        ShowDark(topmost, show: topmost is not null);
    }

    private static void OnScreenShowing(ALScreen screen)
    {
        if (screen is not ALWindow) return;
        if (!IsWindowShow(screen.screenName)) showWindowList.Add(screen.screenName);
        OnListChanged();
    }

    private static void OnScreenClosing(ALScreen screen)
    {
        if (screen is not ALWindow) return;
        showWindowList.Remove(screen.screenName);
        OnListChanged();
    }

    private static void OnScreenClosed(ALScreen screen)
    {
        if (screen is ALWindow { donotCache: true }) CleanWindow(screen.screenName);
    }

    private static void OnListChanged()
    {
        On_WindowChangeHandle?.Invoke();
        UpdateDarkModal();
    }
}
