namespace QuarnNew;

/// <summary>A straight segment between two points, redrawn every frame to follow them.</summary>
public class C4_L04_3_Line : BaseObject
{
    public LineRenderer lineRenderer = null!;
    public C4_L04_3_Point? point0;
    public C4_L04_3_Point? point1;

    /// <summary>Whether both its ends are there.</summary>
    public bool IsJoined => point0.IsAlive() && point1.IsAlive();

    protected override void Update()
    {
        base.Update();
        if (!IsJoined) return;

        // Written into the renderer's own array, so that following costs nothing at rest.
        lineRenderer.Points[0] = point0!.Transform.Position;
        lineRenderer.Points[1] = point1!.Transform.Position;
    }
}
