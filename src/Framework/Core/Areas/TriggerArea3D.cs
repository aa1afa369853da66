namespace VudIruv;

/// <summary>A 3D trigger area that runs its hooks and then makes the calls bound in content.</summary>
public class TriggerArea3D : OccupiedArea<Collider3D>
{
    public CallbackList enterHandles = new();
    public CallbackList exitHandles = new();
    public CallbackList stayHandles = new();

    public void ManualExit(Collider3D collider) => OnTriggerExited(collider);

    protected virtual void OnEnterTrigger(Collider3D collider) { }

    protected virtual void OnStayTrigger(Collider3D collider) { }

    /// <summary>Gets null when the area is cleaned, in which case <see cref="exitHandles"/> are not called.</summary>
    protected virtual void OnExitTrigger(Collider3D? collider) { }

    private protected override void ReportEnter(Collider3D other)
    {
        OnEnterTrigger(other);
        enterHandles.Invoke();
    }

    private protected override void ReportStay(Collider3D other)
    {
        OnStayTrigger(other);
        stayHandles.Invoke();
    }

    private protected override void ReportExit(Collider3D? other)
    {
        OnExitTrigger(other);
        if (other is not null) exitHandles.Invoke();
    }
}
