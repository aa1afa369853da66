namespace QuarnNew;

/// <summary>Puts a state machine into the state of the same class as <see cref="targetState"/>.</summary>
public class FsmChangeStateTrigger : TriggerObject
{
    public FsmObject fsmObject = null!;
    public FsmStateObject targetState = null!;

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        fsmObject.Change(targetState.GetType());
    }
}
