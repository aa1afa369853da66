namespace QuarnNew;

/// <summary>Keeps the line renderer of its object running through a chain of moving points.</summary>
public class Line : Component
{
    public Transform[] points = [];

    private LineRenderer _lineRenderer = null!;

    protected override void WhenCreated()
    {
        _lineRenderer = SceneObject.GetOrAddComponent<LineRenderer>();
        _lineRenderer.PointCount = points.Length;
    }

    protected override void Update()
    {
        for (var i = 0; i < points.Length; i++) _lineRenderer.Points[i] = points[i].Position;
    }
}
