namespace VudIruv;

/// <summary>An action that runs until it calls <see cref="TaskSuccess"/> or <see cref="TaskFailure"/>.</summary>
public abstract class BaseTreeAction : ActionTask
{
    private TaskState _taskStatus;

    public TaskState Status { get => _taskStatus; set => _taskStatus = value; }

    public override void OnStart()
    {
        Status = TaskState.Running;
        OnActionStart();
    }

    public override TaskState OnUpdate() => Status;

    public override void OnEnd() => OnActionEnd();

    public void TaskSuccess() => Status = TaskState.Success;

    public void TaskFailure() => Status = TaskState.Failure;

    /// <summary>A note for an authoring tool to show beside the node.</summary>
    public virtual string CheckNodeComment() => OnCheckNodeComment();

    protected virtual void OnActionStart() { }

    /// <summary>For a subclass's own <see cref="OnUpdate"/>; the one here does not ask it.</summary>
    protected virtual TaskState OnActionUpdate() => Status;

    protected virtual void OnActionEnd() { }

    protected virtual string OnCheckNodeComment() => "";
}
