namespace Offcuts.Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on. A failure is logged; a cancellation ends it silently.</summary>
    public static async void Forget(this Task task)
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
