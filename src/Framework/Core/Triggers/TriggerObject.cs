namespace VudIruv;

/// <summary>
/// The on and off switch that scenes are scripted with. By default it alternates: it turns on only while off, and off only
/// while on. The state changes at once; the work may wait for a delay, and a later turn cancels work that still waits.
/// </summary>
public class TriggerObject : BaseObject
{
    public float turnOnDelay;
    public float turnOffDelay;

    /// <summary>It may be turned on while it is on.</summary>
    public bool multiTurnOn;

    /// <summary>It may be turned off while it is off.</summary>
    public bool multiTurnOff;

    public bool isTurnOn;
    public bool hasTurnOn;

    public bool IsTurnOn => isTurnOn;

    /// <summary>The on-work has run at least once.</summary>
    public bool HasTurnOn => hasTurnOn;

    public virtual bool CanTurnOn => multiTurnOn || !isTurnOn;
    public virtual bool CanTurnOff => multiTurnOff || isTurnOn;
    public virtual float TurnOnDelay => turnOnDelay;
    public virtual float TurnOffDelay => turnOffDelay;

    public void TurnOn()
    {
        if (!CanTurnOn) return;
        ReadyTurnOn();
        isTurnOn = true;
        Schedule(TurnOnDelay, TurnOnHandle);
    }

    public void TurnOff()
    {
        if (!CanTurnOff) return;
        ReadyTurnOff();
        isTurnOn = false;
        Schedule(TurnOffDelay, TurnOffHandle);
    }

    public void Flip()
    {
        if (isTurnOn) TurnOff();
        else TurnOn();
    }

    /// <summary>Cancels on-work and off-work that is waiting for its delay.</summary>
    public void DeleteInvokes()
    {
        CancelCalls(TurnOnHandle);
        CancelCalls(TurnOffHandle);
    }

    protected virtual void ReadyTurnOn() { }

    protected virtual void ReadyTurnOff() { }

    protected virtual void TurnOnHandle() => hasTurnOn = true;

    protected virtual void TurnOffHandle() { }

    private void Schedule(float delay, Action work)
    {
        DeleteInvokes();
        if (delay > 0) CallAfter(delay, work);
        else work();
    }
}
