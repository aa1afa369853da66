/*
 * Triangulate walks a ring of point indices and cuts off a corner whenever Snip finds that its
 * triangle is convex and holds no other ring point. The points themselves never move; only the
 * ring shrinks, so the results index the array given to the constructor.
 */
namespace VudIruv;

/// <summary>Cuts a simple polygon into clockwise triangles by clipping ears.</summary>
public class Triangulator(Vector2[] points)
{
    private readonly List<Vector2> m_points = [.. points];

    /// <summary>Three point indices a triangle. A ring that crosses itself gives what was found before it got stuck.</summary>
    public int[] Triangulate()
    {
        List<int> ring = [.. Enumerable.Range(0, m_points.Count)];
        // Snip accepts only positive turns, so a ring with negative area is walked backwards.
        if (Area() <= 0)
            ring.Reverse();

        List<int> triangles = [];
        // Allows two rounds without a cut before giving up. Fewer than three points skip the loop
        // and give an empty array.
        for (int v = ring.Count - 1, attempts = 2 * ring.Count; ring.Count > 2; attempts--)
        {
            if (attempts <= 0)
                return [.. triangles];

            // Cutting the ring's last entry leaves v one past the end, so the walk restarts at 0.
            var u = v < ring.Count ? v : 0;
            v = (u + 1) % ring.Count;
            var w = (v + 1) % ring.Count;
            if (!Snip(u, v, w, ring))
                continue;

            triangles.AddRange(ring[u], ring[v], ring[w]);
            ring.RemoveAt(v);
            // The extra 1 offsets the decrement that follows at once.
            attempts = 2 * ring.Count + 1;
        }

        // Reversing the whole list turns u, v, w into w, v, u, which flips the winding.
        triangles.Reverse();
        return [.. triangles];
    }

    /// <summary>
    /// Points on an edge count as inside and block the cut.
    /// </summary>
    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0 && Vector2.Cross(b - a, p - a) >= 0;

    private float Area() => m_points.Select((point, i) => Vector2.Cross(point, m_points[(i + 1) % m_points.Count])).Sum() / 2;

    private bool Snip(int u, int v, int w, List<int> ring)
    {
        var (a, b, c) = (m_points[ring[u]], m_points[ring[v]], m_points[ring[w]]);
        return Vector2.Cross(b - a, c - a) > 0
            && !ring.Where((_, i) => i != u && i != v && i != w).Any(index => InsideTriangle(a, b, c, m_points[index]));
    }
}
