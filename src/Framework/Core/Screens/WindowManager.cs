namespace VudIruv;

/// <summary>Stacks pop-up windows on the window layer, with the shade just beneath the topmost modal one.</summary>
public class WindowManager : BaseViewManager
{
    private readonly List<View> _showWindowList = [];
    private readonly Transform _container;
    private readonly DarkModal _darkModal;
    private ZunWindow? _modalWindow;

    public WindowManager(Transform container, DarkModal darkModal)
    {
        (_container, _darkModal) = (container, darkModal);
        darkModal.AddListener(EventName.CLICK_MODAL, OnClickModal);
        UpdateWindow();
    }

    public ZunWindow? TopWindow => _showWindowList.Count > 0 ? _showWindowList[^1].UI as ZunWindow : null;

    /// <summary>The topmost modal window, which the shade lies under.</summary>
    public ZunWindow? ModalWindow => _modalWindow;

    public string TopWindowName => TopWindow?.ScreenName ?? "";

    public void Open(ZunWindow ui, BaseUIMotion? motion = null, IUIParam? param = null)
    {
        if (IsOpened(ui)) return;
        var view = PrepareView(ui, _container, motion);
        view.AddListener<View>(EventName.SHOW, OnShow);
        view.AddListener<View>(EventName.CLOSE, OnClose);
        ui.AddListener(EventName.UI_DESTROY, DropDestroyed);
        BindViewEvent(view);
        _showWindowList.Add(view);
        view.WhenLoaded(ui, () => Appear(view, ui, param));
    }

    public void Appear(View view, ZunWindow ui, IUIParam? param) => view.Show(ui, param);

    public void Close(ZunWindow ui, bool useEffect = true)
    {
        if (IsOpened(ui)) ui.Close(useEffect);
    }

    public void CloseAll(bool useEffect = true)
    {
        foreach (var view in _showWindowList.ToArray()) view.Close(useEffect);
    }

    /// <summary>A window counts as open from <see cref="Open"/>, while it loads too, until its close begins.</summary>
    public bool IsOpened(ZunWindow ui) => GetView(ui) is { } view && _showWindowList.Contains(view);

    public bool IsOpened(Type type)
    {
        foreach (var view in _showWindowList)
            if (view.UI?.IsScreen(type) == true) return true;
        return false;
    }

    public bool IsOpened<T>() => IsOpened(typeof(T));

    public bool IsTopWindow(ZunWindow ui) => TopWindow?.IsScreen(ui) ?? false;

    public bool IsTopWindow<T>() => TopWindow?.IsScreen(typeof(T)) ?? false;

    /// <summary>Puts the windows in the order they were opened, and places or fades out the shade.</summary>
    public void UpdateWindow()
    {
        _modalWindow = null;
        for (var i = _showWindowList.Count - 1; i >= 0; i--)
        {
            if (_showWindowList[i].UI is not ZunWindow { IsCreateComplete: true } window) continue;
            if (window.IsModal) _modalWindow ??= window;
            window.Depth = 0;
        }

        if (_modalWindow is null)
        {
            _darkModal.SetAlpha(0, _darkModal.tweenDuration, () => _darkModal.SetActive(false));
            return;
        }

        _darkModal.SetAsLastSibling();
        _darkModal.Depth = _modalWindow.Depth;
        _darkModal.SetActive(true);
        _darkModal.SetAlpha(_modalWindow.ModalAlpha, _darkModal.tweenDuration);
    }

    public void OnClickModal() => _modalWindow?.Internal_ClickModal();

    private void OnShow(View view)
    {
        view.RemoveListener<View>(EventName.SHOW, OnShow);
        UpdateWindow();
        DispatchEvent(EventName.CHANGED);
    }

    private void OnClose(View view)
    {
        view.RemoveListener<View>(EventName.CLOSE, OnClose);
        view.UI?.RemoveListener(EventName.UI_DESTROY, DropDestroyed);
        _showWindowList.Remove(view);
        if (view.UI is ZunWindow { IsModal: true }) UpdateWindow();
        DispatchEvent(EventName.CHANGED);
    }

    // A window that is destroyed while open never closes. Left in the list, it would keep the shade up and swallow the back key.
    private void DropDestroyed()
    {
        _showWindowList.RemoveAll(view => view.UI is not { IsDistroyed: false });
        if (App.IsQuitting) return;
        UpdateWindow();
        DispatchEvent(EventName.CHANGED);
    }
}
