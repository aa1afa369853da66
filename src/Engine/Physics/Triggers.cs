/*
 * Step pairs each collider that has a listener with the whole list, gives the overlapping pairs to
 * the tracker, and then has it report them through Tell. The list belongs to the caller and is
 * read afresh at each step.
 */
namespace Offcuts.Engine;

/// <summary>Finds overlaps from the transforms alone, so that objects moved by tweens set triggers off as bodies do.</summary>
internal sealed class Triggers<TCollider>(List<TCollider> colliders) where TCollider : Collider
{
    private readonly MeetingTracker<ITriggerListener<TCollider>> _tracker = new(Tell);

    public void Step()
    {
        foreach (var watcher in colliders)
        {
            if (!HasListener(watcher) && !HasListener(watcher.Owner))
                continue;

            var bounds = watcher.Bounds.Rect;
            foreach (var other in colliders)
            {
                // One trigger in the pair is enough. The cheap bounds test spares most pairs the
                // exact one. When both sides have listeners, the pair is added twice, once in each
                // order.
                if ((watcher.IsTrigger || other.IsTrigger) && bounds.Overlaps(other.Bounds.Rect)
                    && Simulation.CanMeet(watcher, other) && watcher.Overlaps(other))
                {
                    _tracker.Add(new Meeting(watcher, other));
                }
            }
        }

        _tracker.Report();
    }

    private static bool HasListener(Component? neighbour) => neighbour?.GetComponent<ITriggerListener<TCollider>>() is not null;

    private static void Tell(ITriggerListener<TCollider> listener, Meeting meeting, MeetingPhase phase)
    {
        var other = (TCollider)meeting.Second;
        if (phase == MeetingPhase.Began)
            listener.OnTriggerEntered(other);
        else if (phase == MeetingPhase.Stayed)
            listener.OnTriggerStayed(other);
        else
            listener.OnTriggerExited(other);
    }
}
