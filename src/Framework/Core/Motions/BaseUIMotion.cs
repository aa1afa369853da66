namespace VudIruv;

/// <summary>How a screen comes and goes: played forwards to show, backwards to close. It raises COMPLETE at its end.</summary>
public class BaseUIMotion : EventDispatcher
{
    protected ZunComponent? _component;
    protected bool _running;

    public ZunComponent? Content => _component;
    public bool IsRunning => _running;

    public void SetAsset(ZunComponent component)
    {
        _component = component;
        OnInitAssetHandle(component);
    }

    public void Play(bool forward)
    {
        if (_running) return;
        _running = true;
        OnPlayHandle(forward);
    }

    /// <summary>Halts the motion where it is, without raising COMPLETE.</summary>
    public void Stop()
    {
        if (!_running) return;
        _running = false;
        OnStopHandle();
        _component = null;
    }

    public void Finish()
    {
        (_running, _component) = (false, null);
        OnFinishHandle();
        Complete();
    }

    public void Complete() => DispatchEvent(EventName.COMPLETE);

    public void Clear() => _component = null;

    public void Destroy() => Clear();

    protected virtual void OnInitAssetHandle(ZunComponent component) { }

    protected virtual void OnPlayHandle(bool forward) { }

    protected virtual void OnStopHandle() { }

    private protected virtual void OnFinishHandle() { }
}
