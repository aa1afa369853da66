namespace QuarnNew.Nodes;

/// <summary>Whether a machine of behaviour trees is in a named state.</summary>
public class IsBehaviorState : BaseTreeConditional
{
    public BehaviorFsmObject fsm = null!;
    public string name = "";

    protected override TaskState OnActionUpdate() => Verdict.Of(fsm.Current is not null && fsm.CurrentName == name);
}
