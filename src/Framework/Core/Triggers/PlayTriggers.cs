namespace VudIruv;

/// <summary>Passes each turn on to a list of triggers; with <see cref="reverse"/>, the opposite turn.</summary>
public class PlayTriggers : TriggerObject
{
    public TriggerObject?[] triggers = [];
    public bool reverse;

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        ZunTool.TurnTriggers(triggers, !reverse);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        ZunTool.TurnTriggers(triggers, reverse);
    }
}
