namespace QuarnNew.Nodes;

/// <summary>Empties one track of a skeleton.</summary>
public class ClearTrack : InstantAction
{
    public Skeleton skAnim = null!;
    public int trackIndex = 1;

    protected override void Act() => skAnim.Tracks?.PlayEmpty(trackIndex, 0);
}
