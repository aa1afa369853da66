/*
 * Plays an empty animation on the chosen track when turned on, and logs an error if the skeleton
 * is missing or gone.
 */
namespace QuarnNew;

/// <summary>Empties one track of a skeleton.</summary>
public class ClearSkAnimTrackTrigger : TriggerObject
{
    public Skeleton? skAnim;
    public int clearTrack = 1;

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        // A live skeleton whose Tracks is null is passed over without an error.
        if (skAnim.IsAlive()) skAnim.Tracks?.PlayEmpty(clearTrack, 0);
        else Log.Error("skeleton animation is invalid!");
    }
}
