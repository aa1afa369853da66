namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>Edges count as inside; a triangle without area holds nothing.</summary>
    public static bool IsPointInTriangle(Vector2 point, Vector2 v0, Vector2 v1, Vector2 v2)
    {
        var (p, first, second) = (point - v2, v0 - v2, v1 - v2);
        var area = Vector2.Cross(first, second);
        var a = Vector2.Cross(p, second) / area;
        var b = Vector2.Cross(first, p) / area;
        return a is >= 0 and <= 1 && b is >= 0 and <= 1 && 1 - a - b is >= 0 and <= 1;
    }

    /// <summary>The even-odd test on the closed polygon of the points.</summary>
    public static bool IsPositionInPoly(IReadOnlyList<Vector2> Overlaps, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Overlaps.Count - 1; i < Overlaps.Count; j = i++)
        {
            var (a, b) = (Overlaps[i], Overlaps[j]);
            if (point.Y < a.Y != point.Y < b.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }

        return inside;
    }

    public static bool IsPointInArea(Vector2 point, Vector2 center, Vector2 size) =>
        IsPointInArea(point.XYZ, center.XYZ, size.XYZ);

    public static bool IsPointInArea(Vector3 point, Vector3 center, Vector3 size, float threshold = 0)
    {
        var reach = size / 2 + new Vector3(threshold);
        return Vector3.LessThanOrEqualAll(center - reach, point) && Vector3.LessThanOrEqualAll(point, center + reach);
    }

    public static Vector2[]? GetNearestPaths(Vector2 pos, PolygonCollider polygonColl) =>
        GetNearestPaths(pos, polygonColl, out _);

    /// <summary>The collider's path that holds the corner nearest to a world position, and that corner in the world.</summary>
    public static Vector2[]? GetNearestPaths(Vector2 pos, PolygonCollider polygonColl, out Vector2 nearestPoint)
    {
        var corners = from path in polygonColl.Paths
                      from point in path
                      select (Path: path, Point: polygonColl.Transform.ToWorldPoint(point.XYZ).XY);
        (var nearestPath, nearestPoint) = corners.DefaultIfEmpty().MinBy(corner => Vector2.Distance(corner.Point, pos));
        return nearestPath;
    }

    /// <summary>The box round the renderers and 2D colliders of an object and its descendants.</summary>
    public static Bounds GetRendersBounds(Transform rendererParent, bool includeInactive) => CombineBounds(
    [
        .. rendererParent.GetComponentsInChildren<Renderer>(includeInactive).Select(renderer => renderer.Bounds),
        .. rendererParent.GetComponentsInChildren<Collider2D>(includeInactive).Select(collider => collider.Bounds),
    ]);

    public static Bounds GetRendersBounds(IEnumerable<Renderer?>? rendererList) =>
        BoundsOf(rendererList, renderer => renderer.Bounds);

    public static Bounds GetCollider2DBounds(IEnumerable<Collider2D?>? collider2DList) =>
        BoundsOf(collider2DList, collider => collider.Bounds);

    /// <summary>The box round all the boxes; an empty one at the origin when there are none.</summary>
    public static Bounds CombineBounds(params IEnumerable<Bounds>? boundses) =>
        (boundses ?? []).DefaultIfEmpty().Aggregate((all, next) => all.Including(next.Min).Including(next.Max));

    /// <summary>Points along the Bezier curve of the control points, <paramref name="smoothness"/> for each of those.</summary>
    public static Vector3[] ExchangeSmoothCurve(IReadOnlyList<Vector3> arrayToCurve, float smoothness)
    {
        var curve = new Vector3[arrayToCurve.Count * Maths.RoundToInt(MathF.Max(smoothness, 1))];
        for (var i = 0; i < curve.Length; i++)
        {
            var t = (float)i / Math.Max(curve.Length - 1, 1);
            var points = arrayToCurve.ToArray();
            for (var last = points.Length - 1; last > 0; last--)
            {
                for (var m = 0; m < last; m++) points[m] = Vector3.Lerp(points[m], points[m + 1], t);
            }

            curve[i] = points[0];
        }

        return curve;
    }

    // A missing first element counts as the empty box at the origin; later ones are skipped.
    private static Bounds BoundsOf<T>(IEnumerable<T?>? items, Func<T, Bounds> boundsOf) where T : Component => CombineBounds(
        items?.Where((item, index) => index == 0 || item.IsAlive()).Select(item => item.IsAlive() ? boundsOf(item) : default));
}
