namespace QuarnNew.Nodes;

/// <summary>Whether a state machine is in a state of the same class as <see cref="targetStateObject"/>.</summary>
public class IsFsmState : BaseTreeConditional
{
    public SharedFsmObject fsmObject = new();
    public SharedFsmStateObject targetStateObject = new();

    protected override TaskState OnActionUpdate() =>
        Verdict.Of(fsmObject.Value.Current?.GetType() == targetStateObject.Value.GetType());
}
