namespace VudIruv;

/// <summary>A condition that answers by setting its status when it starts, or afresh at each update.</summary>
public abstract class BaseTreeConditional : ConditionalTask
{
    private TaskState taskStatus;

    public TaskState Status { get => taskStatus; set => taskStatus = value; }

    /// <summary>Whether it starts out as a success, rather than as running.</summary>
    public virtual bool AutoSuccess => true;

    public override void OnStart()
    {
        Status = AutoSuccess ? TaskState.Success : TaskState.Running;
        OnActionStart();
    }

    public override TaskState OnUpdate() => OnActionUpdate();

    public override void OnEnd() => OnActionEnd();

    public void TaskSuccess() => Status = TaskState.Success;

    public void TaskFailure() => Status = TaskState.Failure;

    /// <summary>A note for an authoring tool to show beside the node.</summary>
    public virtual string CheckNodeComment() => OnCheckNodeComment();

    protected virtual void OnActionStart() { }

    protected virtual TaskState OnActionUpdate() => Status;

    protected virtual void OnActionEnd() { }

    protected virtual string OnCheckNodeComment() => "";
}
