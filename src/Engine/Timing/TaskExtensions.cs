namespace Offcuts.Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on. A failure is logged; a cancellation ends it silently.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    // Not "async void": a test runner would wait for that to end, and many such tasks never do.
    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
