namespace QuarnNew.Nodes;

/// <summary>Puts a state machine into the state of the same class as <see cref="targetState"/>.</summary>
public class FsmChangeState : InstantAction
{
    public SharedFsmObject fsmObject = new();
    public SharedFsmStateObject targetState = new();

    protected override void Act() => fsmObject.Value.Change(targetState.Value.GetType());
}
