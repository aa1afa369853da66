namespace VudIruv.AntiAddiction;

/// <summary>The base of the kit's components, which cannot lean on any game's framework.</summary>
public class AntiBaseObject : Component
{
    protected bool isStarted;

    public bool IsDestroyed() => !SceneObject.IsAlive() || !this.IsAlive();

    /// <summary>Called by an authoring tool that draws outlines; the game never does.</summary>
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
