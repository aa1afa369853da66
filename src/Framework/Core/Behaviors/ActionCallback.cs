namespace VudIruv;

/// <summary>How the end of an action is reported: <see cref="Complete"/> first, then the outcome.</summary>
public class ActionCallback
{
    public Action? Complete;
    public Action? Success;
    public Action? Fail;
}
