namespace QuarnNew;

/// <summary>The menu's settings: the volumes, the language and, on a desktop, the size and mode of the window.</summary>
public class MenuView_Setting : MenuPanel
{
    private const int DisplayCheckFrames = 30;

    public Slider musicVolume = null!;
    public Slider soundVolume = null!;
    public SwitchComponent languageComp = null!;
    public SwitchComponent resolutionComp = null!;
    public SwitchComponent fullScreenComp = null!;
    public SceneObject[] desktopBtnGroup = [];

    private readonly List<LanguageId> _languageIds = [];
    private readonly List<DisplayMode> _resolutionList = [];
    private Routine? _displayCheck;
    private bool _hasPendingDisplayChange;
    private int _pendingResolutionIndex = -1;
    private int _pendingWidth;
    private int _pendingHeight;
    private WindowMode _pendingMode;

    /// <summary>In the order of the mode chooser's entries.</summary>
    public enum WindowMode { Windowed, FullScreen }

    public static bool IsShowBtn => App.IsDesktop;

    private static WindowMode CurrentMode => App.Host.IsFullScreen ? WindowMode.FullScreen : WindowMode.Windowed;

    private bool IsDisplaySettled =>
        !_hasPendingDisplayChange || (Screen.Width, Screen.Height, CurrentMode) == (_pendingWidth, _pendingHeight, _pendingMode);

    public void ShowDesktopBtn(bool show)
    {
        foreach (var row in desktopBtnGroup) row.SetActive(show);
    }

    public void Reload()
    {
        InitFullScreenSwitch();
        InitResolutionSwitch();
        RefreshValues();
    }

    public void RefreshValues()
    {
        musicVolume.SetSilently(Visitor.UserData.MusicVolume);
        soundVolume.SetSilently(Visitor.UserData.SoundVolume);
        RefreshLanguageIndex();
        RefreshResolutionIndex();
        fullScreenComp.SetIndex((int)CurrentMode, notify: false);
    }

    public void ApplyDisplayChange(int width, int height, WindowMode mode, int pendingResolutionIndex)
    {
        (_hasPendingDisplayChange, _pendingResolutionIndex) = (true, pendingResolutionIndex);
        (_pendingWidth, _pendingHeight, _pendingMode) = (width, height, mode);
        App.Host.SetDisplayMode(width, height, mode == WindowMode.FullScreen);
        RefreshDisplayStateNextFrame();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        musicVolume.ValueChanged.AddListener(OnMusicVolumeHandle);
        soundVolume.ValueChanged.AddListener(OnSoundVolumeHandle);
        ShowDesktopBtn(IsShowBtn);
        InitLanguageSwitch();
        Reload();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.Localization.AddListener(EventName.CHANGED, OnLanguageChanged);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.Localization.RemoveListener(EventName.CHANGED, OnLanguageChanged);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _displayCheck?.Stop();
        musicVolume.ValueChanged.RemoveListener(OnMusicVolumeHandle);
        soundVolume.ValueChanged.RemoveListener(OnSoundVolumeHandle);
    }

    protected override void OnShow(object? data)
    {
        base.OnShow(data);
        Reload();
    }

    private static void OnMusicVolumeHandle(float value) => Visitor.UserData.MusicVolume = value;

    private static void OnSoundVolumeHandle(float value) => Visitor.UserData.SoundVolume = value;

    private void InitLanguageSwitch()
    {
        var rows = Visitor.Localization.LanguageCfg.ConfigList;
        _languageIds.Clear();
        _languageIds.AddRange(rows.Select(row => row.languageId));
        languageComp.Initialize(rows.ConvertAll(row => row.displayName), rows.ConvertAll(row => row.id), 0, null);
        languageComp.SetOnValueChanged(OnLanguageChanged);
    }

    private void InitResolutionSwitch()
    {
        var desktop = App.Host.DesktopMode;
        var modes = App.Host.DisplayModes.Append(desktop with { Width = Screen.Width, Height = Screen.Height });
        _resolutionList.Clear();
        _resolutionList.AddRange(modes.Where(mode => mode is { Width: > 0, Height: > 0 }).DistinctBy(mode => (mode.Width, mode.Height)));
        if (_resolutionList.Count == 0) _resolutionList.Add(desktop);

        var texts = _resolutionList.ConvertAll(mode => $"{mode.Width}x{mode.Height}");
        resolutionComp.Initialize(texts, texts, 0, null);
        resolutionComp.SetOnValueChanged(OnResolutionChanged);
    }

    private void InitFullScreenSwitch()
    {
        var texts = Array.ConvertAll(["Setting_Window", "Setting_FullScreen"], id => Visitor.Localization.GetLocalization(id) ?? "");
        fullScreenComp.Initialize(texts, ["0", "1"], (int)CurrentMode, null);
        fullScreenComp.SetOnValueChanged(OnFullScreenChanged);
    }

    private void RefreshLanguageIndex() =>
        languageComp.SetIndex(Math.Max(0, _languageIds.IndexOf(Visitor.Localization.CurrentLanguage)), notify: false);

    private void RefreshResolutionIndex()
    {
        var index = _hasPendingDisplayChange && _pendingResolutionIndex >= 0 && _pendingResolutionIndex < _resolutionList.Count
            ? _pendingResolutionIndex
            : _resolutionList.FindIndex(mode => mode.Width == Screen.Width && mode.Height == Screen.Height);
        resolutionComp.SetIndex(index >= 0 ? index : Math.Max(0, resolutionComp.GetCurrentIndex()), notify: false);
    }

    private void OnLanguageChanged() => Reload();

    private void OnLanguageChanged(int index, string value)
    {
        if (_languageIds[index] != Visitor.Localization.CurrentLanguage) Visitor.UserData.LanguageId = _languageIds[index];
    }

    private void OnResolutionChanged(int index, string value) =>
        ApplyDisplayChange(_resolutionList[index].Width, _resolutionList[index].Height, CurrentMode, index);

    private void OnFullScreenChanged(int index, string value)
    {
        var mode = (WindowMode)index;
        if (mode != CurrentMode) ApplyDisplayChange(Screen.Width, Screen.Height, mode, resolutionComp.GetCurrentIndex());
    }

    private void RefreshDisplayStateNextFrame()
    {
        _displayCheck?.Stop();
        _displayCheck = StartRoutine(CheckDisplay());
    }

    // The system may take its time over a change, or refuse it; either way the choosers end up showing what is so.
    private System.Collections.IEnumerator CheckDisplay()
    {
        for (var looks = 1; !IsDisplaySettled && looks < DisplayCheckFrames; looks++) yield return null;
        (_hasPendingDisplayChange, _pendingResolutionIndex) = (false, -1);
        Reload();
        _displayCheck = null;
    }
}
