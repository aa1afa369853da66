namespace VudIruv;

/// <summary>The logic of a view or window. It is made from its template when first shown, and kept unless not cached.</summary>
public class ZunScreen : ZunComponent
{
    /// <summary>A free tag; <see cref="ViewManager.CurrentViewSpecialKey"/> reports it.</summary>
    public string? specialKey;

    public bool isCache = true;

    protected View? _owner;
    private ZunUIScreen? _uiScreen;

    /// <summary>The partner component on the root of the template, if it has one.</summary>
    public ZunUIScreen? UIOwner => _uiScreen;

    public string ScreenName => ScreenType.Name;
    public bool IsOpen => _owner?.IsOpen ?? false;
    public bool IsShowed => _owner?.IsShowed ?? false;
    public virtual bool IsCache => _uiScreen?.isCache ?? isCache;

    private Type ScreenType => _uiScreen?.GetType() ?? GetType();

    public bool IsScreen(ZunScreen? ui) => ui == this;

    /// <summary>Compares with the class of the partner where there is one, else with the logic's own.</summary>
    public bool IsScreen(Type type) => ScreenType == type;

    public void Internal_Init(View father) => _owner = father;

    public void Internal_Showing(IUIParam? param)
    {
        _uiScreen?.Internal_Showing(param);
        OnShowing(param);
        DispatchEvent(EventName.SHOW, param);
    }

    public void Internal_Showed()
    {
        _uiScreen?.Internal_Showed();
        OnShowed();
        DispatchEvent(EventName.SHOWED);
    }

    public void Internal_Closing()
    {
        _uiScreen?.Internal_Closing();
        OnClosing();
        DispatchEvent(EventName.CLOSE);
    }

    public void Internal_Closed()
    {
        _uiScreen?.Internal_Closed();
        OnClosed();
        DispatchEvent(EventName.CLOSED);
        if (!IsOpen) _owner = null;
    }

    /// <summary>Unlike the other hooks, back goes to the partner <i>instead of</i> the logic.</summary>
    public void Internal_Back()
    {
        if (_uiScreen is null) OnBack();
        else _uiScreen.Internal_Back();
    }

    protected virtual void OnShowing(IUIParam? param) { }

    protected virtual void OnShowed() { }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }

    protected virtual void OnBack() { }

    protected override void OnCreationComplete()
    {
        base.OnCreationComplete();
        _uiScreen = GetComponent<ZunUIScreen>();
        _uiScreen?.RawOwner = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (_owner, _uiScreen) = (null, null);
    }
}
