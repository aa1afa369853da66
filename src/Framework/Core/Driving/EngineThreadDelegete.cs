namespace VudIruv;

/// <summary>
/// A piece of work in <see cref="EngineThreadManager"/>'s queue, which waits there until it is marked runnable.
/// </summary>
public class EngineThreadDelegete(Action? finish)
{
    /// <summary>The work may run. Any thread may set this.</summary>
    public volatile bool isFinish;

    public Action? finishHandle = finish;

    /// <summary>Runs the work, once at most.</summary>
    public void Finished() => Interlocked.Exchange(ref finishHandle, null)?.Invoke();
}
