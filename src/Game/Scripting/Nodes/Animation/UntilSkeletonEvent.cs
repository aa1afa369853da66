/*
 * Listens to the skeleton from the action's start to its end, and succeeds on the first cue whose
 * name matches.
 */
namespace QuarnNew.Nodes;

/// <summary>Waits for an event of a skeleton, on any track.</summary>
public class UntilSkeletonEvent : BaseTreeAction
{
    public Skeleton skAnim = null!;
    public string eventName = "";

    protected override void OnActionStart() => skAnim.Tracks?.CueReached += OnCue;

    /// <summary>
    /// Without this, a cue after the end could still report success.
    /// </summary>
    protected override void OnActionEnd() => skAnim.Tracks?.CueReached -= OnCue;

    protected override string OnCheckNodeComment() => eventName;

    private void OnCue(Playback playback, Cue cue)
    {
        if (cue.Name == eventName) TaskSuccess();
    }
}
