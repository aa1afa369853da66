namespace VudIruv;

/// <summary>Turns triggers on when it is created, provided that the launcher is running.</summary>
public class TriggerOnAwake : BaseObject
{
    public TriggerObject?[] triggers = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Visitor.IsReady) ZunTool.TurnTriggers(triggers, on: true);
    }
}
