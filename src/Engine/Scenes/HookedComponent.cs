namespace Offcuts.Engine;

/// <summary>
/// A component whose life is given as hooks to override: a "Ready" hook runs just before its plain twin, so that a base class
/// can act before all of its subclasses. The framework and the kits, which cannot lean on each other, all build on it.
/// </summary>
public abstract class HookedComponent : Component
{
    protected bool isStarted;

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
