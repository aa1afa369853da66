/*
 * Connects HandleEvent of a derived class to a skeleton's events through an entity of its own.
 * Both waking and enabling call AddEvent, and _isListening keeps that to one subscription.
 * Disabling unsubscribes and clears the flag, so that the next enabling subscribes again.
 */
namespace VudIruv;

/// <summary>The base of components that react to a skeleton's keyed events, from creation until disabled.</summary>
public abstract class SkeletonEventListener : BaseObject
{
    /// <summary>The skeleton's object; this object when unset.</summary>
    public Transform? skeletonTarget;

    private SkeletonEntity? _skeletonEntity;
    private bool _isListening;

    private SkeletonEntity Entity
    {
        get
        {
            // Created on first use, which also fixes the target: changing skeletonTarget later has
            // no effect on the entity.
            _skeletonEntity ??= new SkeletonEntity(skeletonTarget ??= Transform);
            _skeletonEntity.Initialize(overwrite: false);
            return _skeletonEntity;
        }
    }

    public abstract void HandleEvent(SkeletonEventData e);

    public void AddEvent()
    {
        if (_isListening) return;
        _isListening = true;
        Entity.AddAnimationEventListener(HandleEvent);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AddEvent();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        AddEvent();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        _isListening = false;
        Entity.RemoveAnimationEventListener(HandleEvent);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        // Uses the field, not the property, which would create an entity only to destroy it.
        _skeletonEntity?.Destroy();
    }
}
