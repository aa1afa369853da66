namespace QuarnNew.Nodes;

/// <summary>Changes to the flow of a full class name, and fails if there is no such flow.</summary>
public class ChangeFlow : BaseTreeAction
{
    public string target = "";

    public override TaskState OnUpdate()
    {
        if (target == "" || typeof(Flow).Assembly.GetType(target) is not { } flow)
        {
            Log.Error($"{Owner}: there is no flow '{target}'.");
            return Status = TaskState.Failure;
        }

        Visitor.Flow.Change(flow);
        return Status = Verdict.Of(flow.IsAssignableTo(typeof(IFlow)));
    }
}
