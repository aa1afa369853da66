namespace QuarnNew;

/// <summary>Floating lines of text that fade in, one after another, while a prop is held.</summary>
public class PropPopGroupLogic : ZunComponent
{
    private const float Stagger = 0.1f;

    private readonly List<PropPopBarLogic> _activeBar = [];
    private ComponentPool<PropPopBarLogic> _popPool = null!;
    private CancellationTokenSource? _cts;
    private CancellationTokenSource? _fadeOutCts;

    public void OnHoldProp(object? value) => PopPropInfo(Visitor.PropMgr.GetPropInfo(value as string ?? "")).Forget();

    public async Task PopPropInfo(PropVO vo)
    {
        _cts?.Cancel();
        var source = _cts = new CancellationTokenSource();
        if (_fadeOutCts is not null) await Wait.Until(() => _fadeOutCts is null, source.Token);
        foreach (var (i, bar) in _activeBar.Index())
        {
            bar.DoFade(1, 1, Stagger * i, source).Forget();
            bar.Enable();
        }
    }

    public void OnCancelHoldProp()
    {
        if (_cts is null) return;
        _cts.Cancel();
        _cts = null;
        FadeOut().Forget();
    }

    public async Task FadeOut()
    {
        if (_fadeOutCts is not null) return;
        var source = _fadeOutCts = new CancellationTokenSource();
        foreach (var (i, bar) in _activeBar.Index()) bar.DoFade(0, 0.5f, Stagger * i, source).Forget();
        await Wait.Until(() => _activeBar.TrueForAll(static bar => bar.Alpha == 0), source.Token);
        // Bars that had not begun to show still have their fade to come, and must not take it into the pool.
        source.Cancel();
        ReleaseActive();
        _fadeOutCts = null;
    }

    /// <summary>Fades the lines out after a delay.</summary>
    public async Task Hold(float delay, CancellationTokenSource cts)
    {
        await Wait.Seconds(delay, cts.Token);
        FadeOut().Forget();
    }

    public PropPopBarLogic GetFromPool()
    {
        var bar = _popPool.Spawn();
        _activeBar.Add(bar);
        return bar;
    }

    public void ReleaseToPool(PropPopBarLogic bar) => _popPool.Despawn(bar);

    public void ReleaseActive()
    {
        foreach (var bar in _activeBar)
        {
            bar.Disable();
            ReleaseToPool(bar);
        }

        _activeBar.Clear();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _popPool = new ComponentPool<PropPopBarLogic>(this.Part<SceneObject>("PropPopBar"), transform);
        Visitor.EventCenter.AddListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.AddListener(EventConst.CancelHoldProp, OnCancelHoldProp);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Visitor.EventCenter.RemoveListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.RemoveListener(EventConst.CancelHoldProp, OnCancelHoldProp);
        _cts?.Cancel();
        _fadeOutCts?.Cancel();
    }
}
