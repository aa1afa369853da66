namespace VudIruv;

/// <summary>
/// The base of every component above the engine. A "Ready" hook runs just before its plain twin, so that a base class can
/// act before all of its subclasses. Overrides call the base hook first.
/// </summary>
public class BaseObject : Component
{
    protected bool isStarted;

    /// <summary>False up to and in <see cref="OnReadyStart"/>, true from <see cref="OnStart"/> on.</summary>
    public bool IsStarted => isStarted;

    public bool IsDestroyed() => !this.IsAlive();

    /// <summary>For an authoring tool to take over; it does nothing in the game.</summary>
    public void SelectScript() { }

    /// <summary>Called by an authoring tool that draws helper shapes; the game never does.</summary>
    public void GizmosHandle(bool isSelected = false)
    {
        OnGizmosHandle();
        if (isSelected) OnGizmosSelectedHandle();
    }

    protected virtual void OnReadyAwake() { }

    protected virtual void OnAwake() { }

    protected virtual void OnReadyStart() { }

    protected virtual void OnStart() { }

    protected virtual void OnEnableHandle() { }

    protected virtual void OnDisableHandle() { }

    protected virtual void OnDestroyHandle() { }

    protected virtual void OnGizmosHandle() { }

    protected virtual void OnGizmosSelectedHandle() { }

    protected sealed override void WhenCreated()
    {
        OnReadyAwake();
        OnAwake();
    }

    protected sealed override void WhenStarted()
    {
        OnReadyStart();
        isStarted = true;
        OnStart();
    }

    protected sealed override void WhenEnabled() => OnEnableHandle();

    protected sealed override void WhenDisabled() => OnDisableHandle();

    protected sealed override void WhenDestroyed() => OnDestroyHandle();
}
