namespace QuarnNew;

/// <summary>A trigger that hears, while it is enabled, of every game id that is unlocked.</summary>
public abstract class UnlockListeningTrigger : TriggerObject
{
    protected abstract void OnMiniGameUnlock(string gameId);

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<string>(EventConst.OnMiniGameUnlock, OnMiniGameUnlock);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<string>(EventConst.OnMiniGameUnlock, OnMiniGameUnlock);
    }
}
