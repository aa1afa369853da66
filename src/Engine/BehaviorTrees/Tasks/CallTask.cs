namespace Offcuts.Engine;

/// <summary>Calls methods that content has bound, and succeeds.</summary>
[ContentName("Call")]
public sealed class CallTask : ActionTask
{
    public CallbackList calls = new();

    public override TaskState OnUpdate()
    {
        calls.Invoke();
        return TaskState.Success;
    }
}
