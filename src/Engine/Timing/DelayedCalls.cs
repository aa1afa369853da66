/*
 * Holds callbacks in one list and runs those whose due time in scaled seconds has come. Cancel
 * only marks entries, and RunDue deletes marked ones after its loop, so a callback may add or
 * cancel timers meanwhile; added ones wait for the next RunDue.
 */
namespace Offcuts.Engine;

/// <summary>The timers behind <see cref="Component.CallAfter"/>.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> Entries = [];

    static DelayedCalls() => ProcessState.OnReset(Entries.Clear);

    public static void Add(Component owner, Action call, float delay, float interval) =>
        Entries.Add(new Entry(owner, call, interval) { Due = Time.After(delay) });

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var entry in Entries)
            entry.IsDone |= entry.Matches(owner, call);
    }

    public static bool IsPending(Component owner, Action? call) => Entries.Exists(entry => entry.Matches(owner, call));

    public static void RunDue()
    {
        for (int i = 0, end = Entries.Count; i < end; i++)
        {
            var entry = Entries[i];
            entry.IsDone |= !entry.Owner.IsAlive();
            if (entry.IsDone || entry.Due > Time.Scaled)
                continue;

            // Counted from the old due time, so lateness does not add up: due at 1.0 with interval
            // 0.5 but run at 1.2, it is next due at 1.5.
            entry.Due += entry.Interval;
            // Set before the call, so a one-shot is no longer pending inside its own callback.
            entry.IsDone = entry.Interval <= 0;
            Log.Guard(entry.Call);
        }

        Entries.RemoveAll(static entry => entry.IsDone);
    }

    private sealed record Entry(Component Owner, Action Call, float Interval)
    {
        public double Due { get; set; }

        public bool IsDone { get; set; }

        public bool Matches(Component owner, Action? call) => !IsDone && Owner == owner && (call is null || Call == call);
    }
}
