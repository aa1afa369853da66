namespace VudIruv;

/// <summary>Turns on the next trigger of a list each time it is turned on, and goes through the list once.</summary>
public class SequenceTrigger : TriggerObject
{
    public TriggerObject?[] triggers = [];
    public int curIndex;

    public int TriggerCount => triggers.Length;
    public override bool CanTurnOn => curIndex < TriggerCount && base.CanTurnOn;

    public void Finish() => TurnOff();

    public void ResetData() => curIndex = 0;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (curIndex >= TriggerCount) return;
        triggers[curIndex].OrNull()?.TurnOn();
        curIndex++;
    }
}
