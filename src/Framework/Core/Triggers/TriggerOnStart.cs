namespace VudIruv;

/// <summary>Turns triggers on in its first frame.</summary>
public class TriggerOnStart : BaseObject
{
    public TriggerObject?[] triggers = [];

    protected override void OnStart()
    {
        base.OnStart();
        ZunTool.TurnTriggers(triggers, on: true);
    }
}
