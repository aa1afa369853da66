namespace VudIruv;

/// <summary>Turns on a list of triggers after a wait, which starts again with every turn and ends when it is disabled.</summary>
public class WaitTrigger : TriggerObject
{
    public TriggerObject?[] triggers = [];
    public float delay = 1;
    public bool randomWait;
    public float delayMin = 1;
    public float delayMax = 2;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        CancelCalls(EndWait);
        CallAfter(randomWait ? Chance.Range(delayMin, delayMax) : delay, EndWait);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        CancelCalls(EndWait);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        CancelCalls(EndWait);
    }

    private void EndWait() => ZunTool.TurnTriggers(triggers, on: true);
}
