using nkast.Aether.Physics2D.Collision.Shapes;

namespace Offcuts.Engine;

/// <summary>Asks which 2D colliders are where. It reads the scene as it stands, without waiting for a fixed step.</summary>
public static class Space2D
{
    private const float LongestRay = 10_000;

    static Space2D() => ProcessState.OnReset(Colliders.Clear);

    /// <summary>The enabled colliders, in the order of enabling.</summary>
    internal static List<Collider2D> Colliders { get; } = [];

    /// <summary>The colliders that contain the point, the one drawn on top first.</summary>
    public static List<Collider2D> At(Vector2 point, LayerMask? layers = null)
    {
        List<Collider2D> found = [];
        At(point, found, layers);
        return found;
    }

    /// <summary>The same, into a list that the caller reuses.</summary>
    public static void At(Vector2 point, List<Collider2D> found, LayerMask? layers = null)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layers) || !collider.Contains(point))
                continue;

            var index = found.Count;
            while (index > 0 && DrawOrder.Compare(collider.SceneObject, found[index - 1].SceneObject) > 0)
                index--;
            found.Insert(index, collider);
        }
    }

    /// <summary>The colliders along a ray, nearest first. A ray with no direction in the plane is a point query.</summary>
    public static List<Collider2D> Cast(Ray ray, LayerMask? layers = null)
    {
        var (start, direction) = (ray.Origin.XY, ray.Direction.XY.Normalized);
        if (direction == Vector2.Zero)
            return At(start, layers);

        return
        [
            .. from collider in Colliders
               where IsOn(collider, layers)
               let reach = collider.Contains(start) ? 0 : Shapes.Cast(collider.WorldShapes, start, start + direction * LongestRay)
               where reach is not null
               orderby reach
               select collider,
        ];
    }

    public static List<Collider2D> OverlapBox(Vector2 center, Vector2 size, LayerMask? layers = null) =>
        Overlap(Shapes.Box(Rect.Around(center, size), Matrix3x2.Identity), layers);

    public static List<Collider2D> OverlapCircle(Vector2 center, float radius, LayerMask? layers = null) =>
        Overlap(Shapes.Circle(center, radius), layers);

    /// <summary>
    /// The colliders that overlap the box, written into <paramref name="results"/> in the order of enabling: at most as many
    /// as it holds, and the rest go unreported. Returns how many were written; the slots after them are cleared.
    /// </summary>
    public static int OverlapBox(Vector2 center, Vector2 size, Collider2D?[] results, LayerMask? layers = null)
    {
        // A puzzle asks about the same box every frame; its shape is made once.
        var box = Rect.Around(center, size);
        if (_lastBox.Box != box)
            _lastBox = (box, Shapes.Box(box, Matrix3x2.Identity));

        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count == results.Length)
                break;
            if (IsOn(collider, layers) && Shapes.Overlap(_lastBox.Shapes, collider.WorldShapes))
                results[count++] = collider;
        }

        Array.Clear(results, count, results.Length - count);
        return count;
    }

    private static (Rect Box, Shape[] Shapes) _lastBox = (default, []);

    private static List<Collider2D> Overlap(Shape[] area, LayerMask? layers) =>
        Colliders.FindAll(collider => IsOn(collider, layers) && Shapes.Overlap(area, collider.WorldShapes));

    private static bool IsOn(Collider collider, LayerMask? layers) => layers?.Contains(collider.SceneObject.Layer) ?? true;
}
