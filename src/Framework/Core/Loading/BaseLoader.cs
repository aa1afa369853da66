using System.Collections;

namespace VudIruv;

/// <summary>The base of actions that load something.</summary>
public abstract class BaseLoader : NodeAction, ILoader
{
    public void WhenComplete(EventHandle callback)
    {
        if (IsComplete) callback();
        else _ = new EventProcess(this, EventName.COMPLETE, callback);
    }

    public virtual void GC() => OnGCHandle();

    protected virtual void OnGCHandle() { }

    /// <summary>Reports the progress of an engine load until it is over, and then waits one more frame.</summary>
    private protected IEnumerator Follow(Loading loading)
    {
        while (!loading.IsOver)
        {
            ProgressCallBack(loading.Progress);
            yield return null;
        }

        yield return null;
    }

    /// <summary>Waits for a task. If it breaks, the loader fails, which also ends the routine that waits.</summary>
    private protected IEnumerator Follow(Task task)
    {
        yield return task;
        if (task.IsCompletedSuccessfully) yield break;
        var error = task.Exception?.GetBaseException() ?? new TaskCanceledException(task);
        Log.Exception(error);
        FailCallBack(error.Message);
    }
}
