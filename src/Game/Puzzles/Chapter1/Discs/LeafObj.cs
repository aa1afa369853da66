namespace QuarnNew;

/// <summary>A loose piece on turning discs. The children of its child "Points" are the corners by which a disc takes it along.</summary>
public class LeafObj : BaseObject
{
    private const float Reach = 0.5f;

    private Transform[] points = [];

    public void Init() => points = [.. Transform.Find("Points")?.Children ?? []];

    /// <summary>Whether a corner touches this place in the world.</summary>
    public bool InCircle(Vector3 position) =>
        points.Any(point => Transform.Parent!.ToLocalVector(point.Position - position).XY.Length() < Reach);
}
