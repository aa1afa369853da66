namespace VudIruv;

/// <summary>A flag that scene scripts raise and lower, for <see cref="TriggerByBusy"/> to read.</summary>
public class BusyTrigger : TriggerObject
{
    public bool isBusy;

    public bool IsBusy => isBusy;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        isBusy = true;
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        isBusy = false;
    }
}
