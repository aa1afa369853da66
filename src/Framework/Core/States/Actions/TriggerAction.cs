namespace VudIruv;

/// <summary>Turns triggers on with its state, and optionally off again.</summary>
public class TriggerAction : BaseAction
{
    public TriggerObject?[] triggers = [];
    public bool offTriggersWhenExit;
    public CallbackList exitEvent = new();

    protected override void OnEnterHandle() => ZunTool.TurnTriggers(triggers, on: true);

    protected override void OnExitHandle()
    {
        exitEvent.Invoke();
        if (offTriggersWhenExit) ZunTool.TurnTriggers(triggers, on: false);
    }
}
