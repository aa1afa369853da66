namespace VudIruv;

/// <summary>Turns on one trigger of a list, picked at random. An empty entry is a chance that nothing happens.</summary>
public class RandomTrigger : TriggerObject
{
    public TriggerObject?[] triggers = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (triggers.Length > 0) triggers[Chance.Range(0, triggers.Length)].OrNull()?.TurnOn();
    }
}
