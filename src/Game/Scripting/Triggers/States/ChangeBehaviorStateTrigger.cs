namespace QuarnNew;

/// <summary>Puts a machine of behaviour trees into a named state.</summary>
public class ChangeBehaviorStateTrigger : TriggerObject
{
    public BehaviorFsmObject fsm = null!;
    public string targetStateName = "";

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        fsm.Change(targetStateName);
    }
}
