namespace QuarnNew.Nodes;

/// <summary>An action that does its work in its first update, and succeeds.</summary>
public abstract class InstantAction : BaseTreeAction
{
    public sealed override TaskState OnUpdate()
    {
        Act();
        return Status = TaskState.Success;
    }

    protected abstract void Act();
}
