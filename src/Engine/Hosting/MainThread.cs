using System.Collections.Concurrent;

namespace Offcuts.Engine;

/// <summary>The thread that runs the frame loop. Work posted from elsewhere, and every continuation, runs on it.</summary>
public static class MainThread
{
    // A reset replaces the context, so that stragglers of an earlier run post into a queue that nobody reads.
    private static Context _context = new();

    static MainThread() => ProcessState.OnReset(() => _context = new Context());

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _context.ThreadId;

    /// <summary>Where a worker posts its result; taken before the work starts, it is the queue of that run.</summary>
    internal static SynchronizationContext Inbox => _context;

    /// <summary>Queues work for the "finished loads" step of a frame. Any thread may call this.</summary>
    public static void Post(Action work) => _context.Queue.Enqueue(work);

    internal static void Claim()
    {
        _context.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void RunPosted()
    {
        var queue = _context.Queue;
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Log.Guard(work);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public int ThreadId { get; set; }

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
