namespace QuarnNew;

/// <summary>The base of commands that take time.</summary>
public abstract class Command : ICommand
{
    protected bool isComplete;

    public bool IsComplete => isComplete;

    public abstract void Execute();

    public abstract void UnExecute();
}
