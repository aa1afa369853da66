namespace QuarnNew.Nodes;

/// <summary>Turns the answer to a question into a task's state.</summary>
internal static class Verdict
{
    public static TaskState Of(bool holds) => holds ? TaskState.Success : TaskState.Failure;

    public static TaskState Until(bool isDone) => isDone ? TaskState.Success : TaskState.Running;
}
