namespace Offcuts.Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on. A failure is logged; a cancellation ends it silently.</summary>
    // Not an await: that would report to the caller's context, and a test runner's context waits for every report to be read.
    public static void Forget(this Task task) => task.ContinueWith(
        static failed =>
        {
            if (failed.Exception!.InnerException is not OperationCanceledException and { } exception)
                Log.Exception(exception);
        },
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
