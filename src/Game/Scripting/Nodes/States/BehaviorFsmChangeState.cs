namespace QuarnNew.Nodes;

/// <summary>Puts a machine of behaviour trees into a named state.</summary>
public class BehaviorFsmChangeState : InstantAction
{
    public BehaviorFsmObject fsm = null!;
    public string name = "";

    protected override void Act() => fsm.Change(name);
}
