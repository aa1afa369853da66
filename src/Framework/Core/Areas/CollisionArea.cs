namespace VudIruv;

/// <summary>A collision area that makes the calls bound in content.</summary>
public class CollisionArea : BaseCollisionArea
{
    public CallbackList onEnterEvent = new();
    public CallbackList onExitEvent = new();
    public CallbackList onStayEvent = new();

    protected override void OnEnterCollision() => onEnterEvent.Invoke();

    protected override void OnStayCollision() => onStayEvent.Invoke();

    protected override void OnExitCollision() => onExitEvent.Invoke();
}
