namespace VudIruv;

/// <summary>Keeps the <see cref="View"/> of every screen it has shown, and relays their show and close events.</summary>
public abstract class BaseViewManager : EventDispatcher
{
    private readonly Dictionary<ZunScreen, View> _cacheViews = [];

    protected BaseViewManager() => Visitor.GameCenter.AddListener(EventName.LOW_MEMORY, LowMemoryHandle);

    public View? GetView(ZunScreen ui) => _cacheViews.GetValueOrDefault(ui);

    /// <summary>The screens on show, each from the start of its show to the end of its close.</summary>
    public IEnumerable<ZunScreen> Showing =>
        _cacheViews.Where(entry => entry.Value.IsOpen && !entry.Key.IsDistroyed).Select(entry => entry.Key);

    public View GetOrCreateView(ZunScreen ui)
    {
        if (!_cacheViews.TryGetValue(ui, out var view)) _cacheViews[ui] = view = new View();
        view.Bind(ui);
        return view;
    }

    public void BindViewEvent(View view)
    {
        // A view that is shown again before it has closed is still bound.
        UnBindViewEvent(view);
        view.AddListener<View>(EventName.SHOW, RelayShow);
        view.AddListener<View>(EventName.SHOWED, RelayShowed);
        view.AddListener<View>(EventName.CLOSE, RelayClose);
        view.AddListener<View>(EventName.CLOSED, RelayClosed);
    }

    public void UnBindViewEvent(View view)
    {
        view.RemoveListener<View>(EventName.SHOW, RelayShow);
        view.RemoveListener<View>(EventName.SHOWED, RelayShowed);
        view.RemoveListener<View>(EventName.CLOSE, RelayClose);
        view.RemoveListener<View>(EventName.CLOSED, RelayClosed);
    }

    /// <summary>Destroys every screen that is neither open nor about to open.</summary>
    public void CleanCache()
    {
        foreach (var (ui, _) in _cacheViews.Where(entry => entry.Value is { IsOpen: false, IsShowPending: false }).ToArray())
            CleanView(ui);
    }

    public void CleanView(ZunScreen ui)
    {
        if (_cacheViews.Remove(ui, out var view)) view.Destroy();
    }

    /// <summary>The view of <paramref name="ui"/>, set up for its next show.</summary>
    protected View PrepareView(ZunScreen ui, Transform container, BaseUIMotion? motion)
    {
        var view = GetOrCreateView(ui);
        view.SetContainer(container);
        view.SetMotion(motion);
        return view;
    }

    private void LowMemoryHandle() => CleanCache();

    private void RelayShow(View view) => DispatchEvent(EventName.SHOW, view);

    private void RelayShowed(View view) => DispatchEvent(EventName.SHOWED, view);

    private void RelayClose(View view) => DispatchEvent(EventName.CLOSE, view);

    private void RelayClosed(View view)
    {
        UnBindViewEvent(view);
        DispatchEvent(EventName.CLOSED, view);
    }
}
