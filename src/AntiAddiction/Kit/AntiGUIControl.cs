/*
 * Opens, closes and stacks the kit's windows by name. ChangeWindow fetches the window through
 * GetWindow, which instantiates it on first use and then reuses it, and tells it to show or close.
 * The window then raises AntiScreen's static events, and the handlers here turn those into changes
 * of the shown list. A change of that list notifies subscribers and then moves the shade.
 * Internal_Init has to come first, since it supplies the layer and subscribes the handlers.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Told that the list of shown windows has changed.</summary>
public delegate void WindowChangeHandle();

/// <summary>
/// Loads the kit's windows by name from "Windows/", keeps them, and stacks them over the shade. Until it has been given a layer
/// it ignores every request.
/// </summary>
public static class AntiGUIControl
{
    /// <summary>
    /// Changed by the screen events and CleanWindow, not by the opening methods themselves, so a
    /// window shown directly through AntiScreen is listed too.
    /// </summary>
    private static readonly List<string> showWindowList = [];
    /// <summary>
    /// Closed windows stay here for reuse unless donotCache is set. An entry may outlive its
    /// destroyed object, which is why readers pass it through OrNull.
    /// </summary>
    private static readonly Dictionary<string, AntiWindow> cacheWindows = [];
    private static readonly Dictionary<string, ScreenCacheCfg> cacheWindowCfgs = [];
    private static Transform? _windowLayerParent;
    private static AntiDarkModal? darkModal;
    private static bool _isInit;

    static AntiGUIControl()
    {
        RegisterKitWindows();
        // Registers the kit's names again, as clearing the table drops them. AntiScreen clears its
        // events on reset as well, so a later Internal_Init can subscribe without doubling the
        // handlers.
        ProcessState.OnReset(() =>
        {
            (_windowLayerParent, darkModal, _isInit, On_WindowChangeHandle) = (null, null, false, null);
            showWindowList.Clear();
            cacheWindows.Clear();
            cacheWindowCfgs.Clear();
            RegisterKitWindows();
        });
    }

    /// <summary>A window has entered or left the list of shown windows.</summary>
    public static event WindowChangeHandle? On_WindowChangeHandle;

    /// <summary>The topmost shown window's name, or "".</summary>
    public static string CurrentWindowName => currentWindowName;

    /// <summary>
    /// Null when nothing is shown, as "" is no key here, and also when the listed window has been
    /// destroyed.
    /// </summary>
    public static AntiWindow? CurrentWindow => cacheWindows.GetValueOrDefault(currentWindowName).OrNull();

    /// <summary>The names of the shown windows; the last is on top.</summary>
    public static IReadOnlyList<string> CurrentWindowList => showWindowList;

    private static string currentWindowName => showWindowList is [.., var top] ? top : "";

    public static void Internal_Init(Transform windowLayerParent)
    {
        // A second call keeps the first layer and must not subscribe the handlers twice, or one
        // closing would be announced twice.
        if (_isInit) return;
        (_windowLayerParent, _isInit) = (windowLayerParent, true);
        AntiScreen.On_ShowingHandle += OnScreenShowing;
        AntiScreen.On_ClosingHandle += OnScreenClosing;
        AntiScreen.On_ClosedHandle += OnScreenClosed;

        // Without the shade's template the kit still counts as initialized; ShowDark then does
        // nothing.
        if (LoadPrefab("AntiDarkModal") is not { } template) return;
        var shade = Instance(template, windowLayerParent);
        shade.Name = "DarkModal";
        ResetRectTransformOffset(shade.RectTransform);
        darkModal = shade.GetComponent<AntiDarkModal>();
        // Hides the new shade at once when no modal window is shown.
        UpdateDarkModal();
    }

    public static bool CheckInit()
    {
        if (!_isInit) Log.Warning("The anti addiction system is not initialized");
        return _isInit;
    }

    public static void RegisterWindow(ScreenCacheCfg windowCfg)
    {
        // The first registration of a name wins; a later one is logged and dropped.
        if (!cacheWindowCfgs.TryAdd(windowCfg.screenName, windowCfg)) Log.Error("重复注册ScreenName：" + windowCfg.screenName);
    }

    public static AntiWindow? GetWindow(string name)
    {
        if (!CheckInit() || string.IsNullOrEmpty(name)) return null;
        // A destroyed instance falls through here, and a fresh one replaces it in the cache.
        if (cacheWindows.GetValueOrDefault(name).OrNull() is { } cached) return cached;

        // A registered name uses its resourceName, as with AddictionPrivacyWindow, which loads
        // "Windows/AntiAddictionPrivacyWindow"; an unregistered "Foo" loads "Windows/Foo".
        var path = "Windows/" + (cacheWindowCfgs.GetValueOrDefault(name)?.resourceName ?? name);
        if (LoadPrefab(path) is not { } template) return null;
        var made = Instance(template, _windowLayerParent);
        ResetPosition(made.Transform);
        if (made.GetComponent<AntiWindow>() is not { } window)
        {
            Log.Error(name + "预制未添加ZunWindow脚本!");
            // Removes the unusable copy from the layer. Nothing is cached, so the next request
            // tries again.
            made.DestroyNow();
            return null;
        }

        // Needed before the first showing: the event handlers and CloseSelf find the window by
        // this name.
        window.screenName = name;
        return cacheWindows[name] = window;
    }

    public static void OpenWindow(string name) => OpenWindow(name, false, []);

    public static void OpenWindow(string screenName, bool closeCurrent, params object?[]? args)
    {
        if (!CheckInit()) return;
        // Closing comes first, so if the current window is the one requested, it is shown anew
        // with the new arguments instead of only being moved in front.
        if (closeCurrent) CloseCurrentWindow();
        ChangeWindow(screenName, true, args);
    }

    public static void CloseWindow(string name) => ChangeWindow(name, false, []);

    public static void CloseCurrentWindow() => CloseWindow(currentWindowName);

    /// <summary>A window that is open already is only moved in front.</summary>
    public static void ChangeWindow(string name, bool show, params object?[]? args)
    {
        // Also absorbs CloseCurrentWindow when nothing is shown, as the name is then "".
        if (string.IsNullOrEmpty(name) || GetWindow(name) is not { } window) return;
        if (show)
        {
            // Must precede ShowScreen, whose showing event places the shade by the window's
            // sibling index.
            window.SetTopDepth();
            // An open window raises no event when moved, so the shade has to be updated by hand;
            // the new arguments are not passed on.
            if (!window.isOpened) window.ShowScreen(args);
            else UpdateDarkModal();
        }
        else
        {
            window.SetScreenClose();
        }
    }

    public static void OpenOrCloseWindow(string name) => ChangeWindow(name, !IsWindowShow(name), []);

    public static void CloseAllWindows()
    {
        // Walks a copy, because closing a window removes its name from the list.
        foreach (var name in showWindowList.ToArray()) CloseWindow(name);
    }

    public static bool IsWindowShow(string name) => showWindowList.Contains(name);

    public static bool IsCurrentWindow(string name) => currentWindowName == name;

    public static void CleanWindow(string name)
    {
        // Leaves the cache before the list change is announced, so neither subscribers nor the
        // shade can pick the window being destroyed.
        if (cacheWindows.Remove(name, out var window)) window.SceneObject.Destroy();
        if (showWindowList.Remove(name)) OnListChanged();
    }

    /// <summary>Destroys the windows that are closed.</summary>
    public static void CleanWindowCache()
    {
        foreach (var (name, window) in cacheWindows.ToArray())
        {
            // Passes over windows that are listed, already destroyed or not yet closed.
            if (!IsWindowShow(name) && window.IsAlive() && window.IsClosed) CleanWindow(name);
        }
    }

    public static void CleanUICache() => CleanWindowCache();

    public static SceneObject Instance(SceneObject template, Transform? parent)
    {
        var copy = Template.Instantiate(template, parent);
        ResetTransform(copy, template);
        return copy;
    }

    public static SceneObject? LoadPrefab(string path)
    {
        var template = Resources.Load<SceneObject>(path);
        if (template is null) Log.Error("未找到预制:" + path);
        return template;
    }

    /// <summary>Gives a copy the template's own placing, which a new parent may have changed.</summary>
    public static void ResetTransform(SceneObject copy, SceneObject template)
    {
        var (to, from) = (copy.Transform, template.Transform);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        // Offsets and size exist only on UI transforms, so they are copied only when both sides
        // are one.
        if (to is RectTransform rect && from is RectTransform original)
            (rect.OffsetMin, rect.OffsetMax, rect.SizeDelta) = (original.OffsetMin, original.OffsetMax, original.SizeDelta);
    }

    /// <summary>
    /// Zero offsets put the edges on the anchors, so a stretched window fills its layer.
    /// </summary>
    public static void ResetRectTransformOffset(RectTransform transform) => transform.OffsetMin = transform.OffsetMax = Vector2.Zero;

    public static void ResetPosition(Transform transform)
    {
        if (transform is RectTransform rect) ResetRectTransformOffset(rect);
        else transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Asking to show with no window closes the shade instead.
    /// </summary>
    public static void ShowDark(AntiWindow? window, bool show)
    {
        if (show && window is not null) darkModal.OrNull()?.Show(window);
        else darkModal.OrNull()?.Close();
    }

    public static void UpdateDarkModal()
    {
        // Takes the last modal window in the list, skipping destroyed ones. With A and B modal and
        // C not, shown in that order, the shade goes under B and leaves C clear above it.
        var topmost = showWindowList.Select(name => cacheWindows.GetValueOrDefault(name).OrNull())
            .LastOrDefault(window => window?.modal == true);
        ShowDark(topmost, topmost is not null);
    }

    private static void RegisterKitWindows()
    {
        RegisterWindow(new ScreenCacheCfg(AddictionKindTipsWindow.WindowName, "AddictionKindTipsWindow"));
        RegisterWindow(new ScreenCacheCfg(AddictionPrivacyWindow.WindowName, "AntiAddictionPrivacyWindow"));
        RegisterWindow(new ScreenCacheCfg(AddictionRegisterWindow.WindowName, "AntiAddictionRegisterWindow"));
        RegisterWindow(new ScreenCacheCfg(AddictionWarningWindow.WindowName, "AntiAddictionWarningWindow"));
        RegisterWindow(new ScreenCacheCfg(AgeTipWindow.WindowName, "AgeTipWindow"));
        RegisterWindow(new ScreenCacheCfg(AntiMessageBoxWindow.WindowName, "AntiMessageBoxWindow"));
        RegisterWindow(new ScreenCacheCfg(PrivacyDetailWindow.WindowName, "AntiPrivacyDetailWindow"));
    }

    private static void OnScreenShowing(AntiScreen screen)
    {
        if (screen is not AntiWindow) return;
        // A name already listed keeps its place rather than appearing twice.
        if (!IsWindowShow(screen.screenName)) showWindowList.Add(screen.screenName);
        OnListChanged();
    }

    /// <summary>
    /// Runs before the window is deactivated, so the shade has moved on by the time it disappears.
    /// </summary>
    private static void OnScreenClosing(AntiScreen screen)
    {
        if (screen is not AntiWindow) return;
        showWindowList.Remove(screen.screenName);
        OnListChanged();
    }

    private static void OnScreenClosed(AntiScreen screen)
    {
        // After an ordinary close the name has already left the list, so CleanWindow only destroys
        // the window and announces nothing more.
        if (screen is AntiWindow { donotCache: true }) CleanWindow(screen.screenName);
    }

    private static void OnListChanged()
    {
        // Subscribers run before the shade is placed, so windows they open or close are taken into
        // account.
        On_WindowChangeHandle?.Invoke();
        UpdateDarkModal();
    }
}
