namespace QuarnNew.Nodes;

/// <summary>Whether a prop has ever been picked up.</summary>
public class IsGetProp : ConditionalTask
{
    [PropId] public string propID = "";

    public override TaskState OnUpdate() => Verdict.Of(Visitor.PropMgr.HavePickedProp(propID));
}
