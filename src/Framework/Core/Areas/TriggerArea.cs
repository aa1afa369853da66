namespace VudIruv;

/// <summary>A 2D trigger area that makes the calls bound in content.</summary>
public class TriggerArea : BaseTriggerArea
{
    public CallbackList enterHandles = new();
    public CallbackList exitHandles = new();
    public CallbackList stayHandles = new();

    protected override void OnEnterTrigger() => enterHandles.Invoke();

    protected override void OnStayTrigger(Collider2D collider) => stayHandles.Invoke();

    protected override void OnExitTrigger() => exitHandles.Invoke();
}
