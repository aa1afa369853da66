namespace VudIruv;

/// <summary>Runs the show and close sequences of one screen for its manager, with an optional motion.</summary>
public class View : EventDispatcher
{
    private Transform? _container;
    private BaseUIMotion? _motion;
    private ZunScreen? _ui;
    private IUIParam? _uiParam;
    private EventProcess? _pendingShow;
    private bool _isShow;
    private bool _isShowed;
    private bool _isAbort;
    private bool _useEffectWhenClose;

    /// <summary>True from the start of the show to the end of the close.</summary>
    public bool IsOpen => _isShow;

    /// <summary>True from the end of the show to the start of the close.</summary>
    public bool IsShowed => _isShowed;

    /// <summary>The screen is to be shown as soon as its template arrives.</summary>
    public bool IsShowPending => _pendingShow is not null && _ui is { IsDistroyed: false };

    public ZunScreen? UI => _ui;

    public void Bind(ZunScreen ui)
    {
        _ui = ui;
        ui.Internal_Init(this);
    }

    public void SetContainer(Transform? container) => _container = container;

    public void SetMotion(BaseUIMotion? motion)
    {
        CleanMotion();
        _motion = motion;
    }

    /// <summary>Ends a running motion without carrying on with the sequence that waited for it.</summary>
    public void CleanMotion()
    {
        if (_motion is null) return;
        _motion.RemoveListener(EventName.COMPLETE, ShowComplete);
        _motion.RemoveListener(EventName.COMPLETE, CloseComplete);
        if (_motion.IsRunning) _motion.Finish();
    }

    public void Show(ZunScreen ui, IUIParam? param)
    {
        (_ui, _uiParam, _pendingShow) = (ui, param, null);
        (_isShow, _isShowed) = (true, false);
        if (!ui.IsCreateComplete) Visitor.Logic.CreateAsset(ui, ui.Prefab, _container);
        ui.SetActive(true);
        ui.Internal_Showing(_uiParam);
        DispatchEvent(EventName.SHOW, this);
        if (!PlayMotion(ui, forward: true, ShowComplete)) ShowComplete();

        if (!_isAbort) return;
        _isAbort = false;
        Close(_useEffectWhenClose);
    }

    /// <summary>A close while the template loads is carried out after the show; one during a motion is ignored.</summary>
    public void Close(bool useEffect)
    {
        if (IsShowPending) (_isAbort, _useEffectWhenClose) = (true, useEffect);
        if (!_isShowed || _ui is not { } ui) return;

        _isShowed = false;
        ui.Internal_Closing();
        DispatchEvent(EventName.CLOSE, this);
        if (!useEffect || !PlayMotion(ui, forward: false, CloseComplete)) CloseComplete();
    }

    public void Destroy()
    {
        CleanMotion();
        RemoveAllEvent();
        var ui = _ui;
        (_motion, _container, _uiParam, _pendingShow, _ui) = (null, null, null, null, null);
        ui?.Destroy();
    }

    /// <summary>Runs <paramref name="show"/> now, or when the template arrives. It replaces any earlier request.</summary>
    internal void WhenLoaded(ZunScreen ui, EventHandle show)
    {
        _pendingShow?.Destroy();
        (_pendingShow, _isAbort) = (null, false);
        if (ui.IsPrefabComplete || ui.IsCreateComplete) show();
        else _pendingShow = new EventProcess(ui, EventName.UI_LOAD_COMPLETE, show);
    }

    private bool PlayMotion(ZunScreen ui, bool forward, EventHandle then)
    {
        if (_motion is null || ui.IsDistroyed) return false;
        CleanMotion();
        _motion.SetAsset(ui);
        _motion.AddListener(EventName.COMPLETE, then);
        _motion.Play(forward);
        return true;
    }

    private void ShowComplete()
    {
        _motion?.RemoveListener(EventName.COMPLETE, ShowComplete);
        _isShowed = true;
        _ui?.Internal_Showed();
        DispatchEvent(EventName.SHOWED, this);
    }

    private void CloseComplete()
    {
        _motion?.RemoveListener(EventName.COMPLETE, CloseComplete);
        _isShow = false;
        if (_ui is not { } ui) return;
        ui.SetActive(false);
        ui.Internal_Closed();
        DispatchEvent(EventName.CLOSED, this);
        if (!ui.IsCache) Destroy();
    }
}
