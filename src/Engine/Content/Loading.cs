namespace Offcuts.Engine;

/// <summary>An asynchronous load, to poll, yield or await.</summary>
public class Loading : Wait
{
    internal Loading() { }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public override bool IsOver => Progress >= 1;

    /// <summary>
    /// Prepares on a worker, unless the host wants repeatable timing, and then continues on the main thread. A window's first
    /// frame is shown before any worker begins.
    /// </summary>
    internal static void InBackground<T>(Func<T> prepare, Action<T?> continueWith)
    {
        if (!App.Host.LoadsInBackground)
        {
            MainThread.Post(() => continueWith(Attempt(prepare)));
            return;
        }

        var inbox = MainThread.Inbox;
        var start = App.Host.DrawsFrames ? App.Host.FirstFrameShown : Task.CompletedTask;
        start.ContinueWith(_ =>
        {
            var prepared = Attempt(prepare);
            inbox.Post(_ => continueWith(prepared), null);
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    internal static T? Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Log.Error(error is ContentException ? error.Message : error);
            return default;
        }
    }
}

/// <summary>The asynchronous load of a resource.</summary>
public sealed class Loading<T> : Loading where T : class
{
    internal Loading() { }

    /// <summary>Null until the load is over, and afterwards if there is no such resource.</summary>
    public T? Asset { get; private set; }

    internal void Finish(T? asset) => (Asset, Progress) = (asset, 1);
}

/// <summary>The asynchronous load of a scene.</summary>
public sealed class SceneLoading : Loading
{
    internal SceneLoading() { }

    /// <summary>The load is over, but the scene's file was broken; the error is logged and the old scene stays.</summary>
    public bool HasFailed { get; internal set; }
}
