namespace VudIruv;

/// <summary>An area with hooks for the 2D colliders that enter it, stay in it and leave it.</summary>
public class BaseTriggerArea : OccupiedArea<Collider2D>
{
    protected virtual void OnEnterTrigger() { }

    protected virtual void OnStayTrigger(Collider2D collider) { }

    protected virtual void OnExitTrigger() { }

    private protected override void ReportEnter(Collider2D other) => OnEnterTrigger();

    private protected override void ReportStay(Collider2D other) => OnStayTrigger(other);

    private protected override void ReportExit(Collider2D? other) => OnExitTrigger();
}
