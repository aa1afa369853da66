namespace Perrowin2;

/// <summary>A cubic curve, sampled about twice for each unit of its length.</summary>
public sealed class BezierCurve
{
    public Vector2[] points = [];
    public float aproxLength;

    /// <summary>The rectangle round the four control points.</summary>
    public Rect rect;

    public BezierCurve(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) => Init(p0, p1, p2, p3);

    public void Init(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        rect = Rect.Between(p0, p1).Union(Rect.Between(p2, p3));

        // Five twentieths of the curve stand for the whole.
        var lengths = Array.ConvertAll([0, 0.05f, 0.1f, 0.5f, 0.55f], t => Vector2.Distance(At(t), At(t + 0.05f)));
        aproxLength = 4 * lengths.Sum();
        Log.Info($"{lengths[0]}     {lengths[2]}   {lengths[4]}");
        points = [.. Mathfx.Steps(0, 1, 0.5f / aproxLength).Select(At)];

        Vector2 At(float t) => Mathfx.CubicBezier(t, p0, p1, p2, p3);
    }

    public Vector2 Get(float t) => points[Maths.RoundToInt(t * (points.Length - 1))];
}

/// <summary>A point of a path with its two handles, and the curves that arrive at it and leave it.</summary>
public sealed class BezierPoint(Vector2 main, Vector2 control1, Vector2 control2)
{
    public Vector2 main = main;
    public Vector2 control1 = control1;
    public Vector2 control2 = control2;
    public BezierCurve? curve1;
    public BezierCurve? curve2;
}
