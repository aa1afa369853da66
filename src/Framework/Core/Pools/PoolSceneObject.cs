namespace VudIruv;

/// <summary>Tells a <see cref="SceneObjectPool"/> when the copy it sits on is shown or hidden.</summary>
public class PoolSceneObject : Component
{
    public event Action<PoolSceneObject>? enableEvent;
    public event Action<PoolSceneObject>? disableEvent;

    /// <summary>Only hides the copy, which gives it back to its pool.</summary>
    public virtual void Destroy() => SceneObject.SetActive(false);

    protected override void WhenEnabled() => enableEvent?.Invoke(this);

    protected override void WhenDisabled() => disableEvent?.Invoke(this);
}
