namespace VudIruv;

/// <summary>Shows one full-screen view at a time on the view layer.</summary>
public class ViewManager(Transform container) : BaseViewManager
{
    private readonly Transform _container = container;
    private View? _currentView;

    public ZunView? CurrentView => _currentView?.UI as ZunView;

    public string? CurrentViewSpecialKey => CurrentView is { } view ? view.specialKey : "";

    public void ChangeView(ZunView ui, BaseUIMotion? motion = null, IUIParam? param = null)
    {
        _currentView?.Close(useEffect: true);
        var view = _currentView = PrepareView(ui, _container, motion);
        BindViewEvent(view);
        view.WhenLoaded(ui, () => AppearView(view, ui, param));
        DispatchEvent(EventName.CHANGED);
    }

    public void CloseView(ZunView ui)
    {
        if (GetView(ui) is not { } view) return;
        if (view == _currentView) _currentView = null;
        view.Close(useEffect: true);
    }

    public void AppearView(View view, ZunView ui, IUIParam? param) => view.Show(ui, param);

    public bool IsCurrentView(ZunView view) => CurrentView == view || IsCurrentView(view.GetType());

    public bool IsCurrentView(Type type) => CurrentView?.IsScreen(type) ?? false;

    public bool IsCurrentView<T>() => IsCurrentView(typeof(T));
}
