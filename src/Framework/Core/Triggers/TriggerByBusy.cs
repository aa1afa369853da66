namespace VudIruv;

/// <summary>Makes one list of calls until a <see cref="BusyTrigger"/> is busy, and another while it is.</summary>
public class TriggerByBusy : TriggerObject
{
    public BusyTrigger busyTrigger = null!;
    public CallbackList beforeHandles = new();
    public CallbackList afterHandles = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = true;
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        (busyTrigger.IsBusy ? afterHandles : beforeHandles).Invoke();
    }
}
