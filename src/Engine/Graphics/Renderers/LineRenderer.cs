namespace Offcuts.Engine;

/// <summary>A line through points that code or content gives.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    [Authored]
    public Vector3[] Points { get; set; } = [default, default];

    /// <summary>Whether the points are places in the world, or relative to this object.</summary>
    [Authored]
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Setting it keeps the points that still fit.</summary>
    public int PointCount
    {
        get => Points.Length;
        set
        {
            var points = Points;
            Array.Resize(ref points, value);
            Points = points;
        }
    }

    private protected override int Count => Points.Length;

    private protected override Vector3 WorldPoint(int index) =>
        UseWorldSpace ? Points[index] : Transform.ToWorldPoint(Points[index]);
}
