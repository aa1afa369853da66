/*
 * Turns the collider pairs found in each fixed step into notices that a meeting began, stayed or
 * ended. Add collects the step's pairs; Report then compares them with the previous step's, tells
 * the listeners on both sides, and keeps the current pairs for the next comparison. A pair is the
 * same whichever collider comes first.
 */
namespace Offcuts.Engine;

internal enum MeetingPhase
{
    Began,
    Stayed,
    Ended,
}

/// <summary>Two colliders that touch. The normal, for solid ones, points from the first to the second.</summary>
internal readonly record struct Meeting(Collider First, Collider Second, Vector2 Point = default, Vector2 Normal = default)
{
    public Meeting Reversed => new(Second, First, Point, -Normal);

    public bool Joins(Collider a, Collider b) => (First == a && Second == b) || (First == b && Second == a);
}

/// <summary>Compares the meetings of one fixed step with those of the last, and tells both sides of each what changed.</summary>
internal sealed class MeetingTracker<TListener>(Action<TListener, Meeting, MeetingPhase> tell) where TListener : class
{
    private List<Meeting> _previous = [];
    private List<Meeting> _current = [];

    public void Add(Meeting meeting)
    {
        // The first report of a pair wins: after A with B, B with A is dropped, along with its
        // point and normal.
        if (!Holds(_current, meeting))
            _current.Add(meeting);
    }

    public void Report()
    {
        // Unlike the loop below, this does not ask that both colliders be enabled, so the one left
        // behind still hears the end.
        foreach (var meeting in _previous)
        {
            if (!Holds(_current, meeting))
                TellBoth(meeting, MeetingPhase.Ended);
        }

        foreach (var meeting in _current)
        {
            // An earlier listener may have taken one of the two away.
            if (meeting.First.IsActiveAndEnabled && meeting.Second.IsActiveAndEnabled)
                TellBoth(meeting, Holds(_previous, meeting) ? MeetingPhase.Stayed : MeetingPhase.Began);
        }

        (_previous, _current) = (_current, _previous);
        // After the swap this is the older list, emptied for reuse.
        _current.Clear();
    }

    private static bool Holds(List<Meeting> meetings, Meeting wanted)
    {
        foreach (var meeting in meetings)
        {
            if (meeting.Joins(wanted.First, wanted.Second))
                return true;
        }

        return false;
    }

    private void TellBoth(Meeting meeting, MeetingPhase phase)
    {
        TellFirst(meeting, phase);
        TellFirst(meeting.Reversed, phase);
    }

    private void TellFirst(Meeting meeting, MeetingPhase phase)
    {
        if (!meeting.First.IsAlive())
            return;

        Tell(meeting.First.SceneObject, meeting, phase);
        // A collider below its body tells the body's object too; one on the same object must not
        // tell it twice.
        if (meeting.First.Owner is { } owner && owner.SceneObject != meeting.First.SceneObject)
            Tell(owner.SceneObject, meeting, phase);
    }

    private void Tell(SceneObject target, Meeting meeting, MeetingPhase phase)
    {
        foreach (var component in target.Components)
        {
            try
            {
                // Asked again for each component, since an earlier listener may have switched the
                // object off.
                if (component is TListener listener && target.ActiveInHierarchy)
                    tell(listener, meeting, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
