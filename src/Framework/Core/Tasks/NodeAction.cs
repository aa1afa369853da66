using System.Collections;

namespace VudIruv;

/// <summary>
/// A piece of asynchronous work. A run ends with COMPLETE, with FAIL and a reason, or silently when it is stopped. It may
/// end inside <see cref="Start"/>, so listen first, or test <see cref="IsComplete"/> when somebody else has started it.
/// </summary>
public abstract class NodeAction : EventDispatcher, IDisposable
{
    private bool _isFail;
    private bool _isFinished;
    private bool _isBusy;
    private bool _isDisposed;
    private float _progress;
    private int _counter;
    private Dictionary<int, Routine?>? _delays;
    private Routine? _routine;

    public bool IsFinished => _isFinished;
    public virtual bool IsComplete => _isFinished;
    public bool IsFail => _isFail;
    public bool HasResult => _isFail || _isFinished;
    public float Progress => _progress;

    /// <summary>Begins a fresh run, unless one is under way.</summary>
    public void Start()
    {
        if (_isBusy) return;
        _isFail = _isFinished = _isDisposed = false;
        (_progress, _isBusy) = (0, true);
        OnReadyHandle();
        OnStartImplement();
    }

    public void Stop() => Dispose();

    public void Finish() => FinishCallBack();

    public void Fail(string reason) => FailCallBack(reason);

    /// <summary>Stops the run where it is. Listeners stay, and the action may be started again.</summary>
    public virtual void Dispose()
    {
        if (_isDisposed) return;
        (_isBusy, _isDisposed) = (false, true);
        StopAllDelay();
        _routine?.Stop();
        (_delays, _routine) = (null, null);
        OnDisposeHandle();
    }

    public void ProgressCallBack(float progress)
    {
        if (progress == _progress) return;
        _progress = progress;
        DispatchEvent(EventName.PROGRESS, progress);
    }

    protected abstract void OnStartImplement();

    protected virtual void OnReadyHandle() { }

    protected virtual void OnFinishHandle() { }

    protected virtual void OnFailHandle() { }

    protected virtual void OnDisposeHandle() { }

    protected void FinishCallBack()
    {
        (_isFinished, _progress) = (true, 1);
        OnFinishHandle();
        Dispose();
        DispatchEvent(EventName.COMPLETE);
    }

    protected void FailCallBack(string reason)
    {
        _isFail = true;
        OnFailHandle();
        Dispose();
        DispatchEvent(EventName.FAIL, reason);
    }

    /// <summary>Runs the work of this run on the frame driver. The routine stops when the run ends.</summary>
    protected void RunRoutine(IEnumerator steps)
    {
        _routine = Visitor.Driver?.StartOneCoroutine(steps);
        // Its first step has run already, and may have ended the run.
        if (_isDisposed) _routine?.Stop();
    }

    /// <summary>Calls <paramref name="handle"/> after some seconds of scaled time, unless the run ends first.</summary>
    /// <returns>An id for <see cref="CancelDelay"/>.</returns>
    protected int Delay(float delay, Action? handle)
    {
        var id = ++_counter;
        (_delays ??= [])[id] = Visitor.Driver?.StartOneCoroutine(Steps());
        return id;

        IEnumerator Steps()
        {
            yield return Wait.Seconds(delay);
            _delays?.Remove(id);
            handle?.Invoke();
        }
    }

    protected void CancelDelay(int id)
    {
        if (_delays is not null && _delays.Remove(id, out var routine)) routine?.Stop();
    }

    protected void StopAllDelay()
    {
        if (_delays is null) return;
        foreach (var routine in _delays.Values) routine?.Stop();
        _delays.Clear();
    }

    private protected static void DisposeAll(List<NodeAction> actions)
    {
        foreach (var action in actions) action.Dispose();
        actions.Clear();
    }
}
