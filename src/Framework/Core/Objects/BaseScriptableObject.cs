namespace VudIruv;

/// <summary>The base of settings assets, with the same hooks as <see cref="BaseObject"/>.</summary>
public class BaseScriptableObject : SettingsAsset
{
    /// <summary>A note for whoever edits the settings.</summary>
    public string desc = "";

    protected bool isStarted;

    /// <summary>Whether an authoring tool shows <see cref="desc"/>.</summary>
    public virtual bool IsShowDes => false;

    /// <summary>An asset has no first frame, so its start hooks run only when its owner calls this.</summary>
    public void Start()
    {
        OnReadyStart();
        isStarted = true;
        OnStart();
    }

    public void GizmosHandle() => OnGizmosHandle();

    /// <summary>Called by an authoring tool after it has changed a value.</summary>
    public void Validate() => OnValidateHandle();

    protected virtual void OnReadyAwake() { }

    protected virtual void OnAwake() { }

    protected virtual void OnReadyStart() { }

    protected virtual void OnStart() { }

    protected virtual void OnEnableHandle() { }

    protected virtual void OnDisableHandle() { }

    protected virtual void OnDestroyHandle() { }

    protected virtual void OnGizmosHandle() { }

    protected virtual void OnValidateHandle() { }

    protected sealed override void WhenCreated()
    {
        OnReadyAwake();
        OnAwake();
    }

    protected sealed override void WhenEnabled() => OnEnableHandle();

    protected sealed override void WhenDisabled() => OnDisableHandle();

    protected sealed override void WhenDestroyed() => OnDestroyHandle();
}
