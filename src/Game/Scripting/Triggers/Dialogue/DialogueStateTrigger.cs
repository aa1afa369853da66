namespace QuarnNew;

/// <summary>Puts a speaker into a named state, unless it is in that state already.</summary>
public class DialogueStateTrigger : TriggerObject
{
    public BehaviorFsmObject fsm = null!;
    public string stateName = "";

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (fsm.CurrentName != stateName) fsm.Change(stateName);
    }
}
