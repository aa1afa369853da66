using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Aether = nkast.Aether.Physics2D.Common;

namespace Offcuts.Engine;

/// <summary>Makes and tests the physics library's convex shapes. They carry their own place, so every pose here is the identity.</summary>
internal static class Shapes
{
    private const float SmallestArea = 1e-6f;

    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this Aether.Vector2 vector) => new(vector.X, vector.Y);

    public static Shape[] Circle(Vector2 center, float radius) =>
        radius > 0 ? [new CircleShape(radius, 1) { Position = center.ToAether() }] : [];

    public static Shape[] Box(Rect box, Matrix3x2 matrix) =>
        Polygon([box.Min, new Vector2(box.Right, box.Y), box.Max, new Vector2(box.X, box.Top)], matrix);

    public static Shape[] Polygon(Vector2[] outline, Matrix3x2 matrix)
    {
        var vertices = new Aether.Vertices(outline.Select(point => Vector2.Transform(point, matrix).ToAether()));
        if (vertices.Count < 3 || vertices.GetArea() < SmallestArea)
            return [];

        vertices.ForceCounterClockWise();
        var pieces = vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex()
            ? [vertices]
            : Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit);

        // The library's polygons have a skin, which would make neighbours that merely share an edge overlap.
        return [.. pieces.Select(piece => new PolygonShape(piece, 1) { Radius = 0 })];
    }

    public static bool Overlap(Shape[] first, Shape[] second)
    {
        foreach (var a in first)
        {
            foreach (var b in second)
            {
                if (Overlap(a, b))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether two shapes overlap, within the library's own slack. A circle is tested here, as the library's test makes new
    /// arrays each time, and a puzzle may ask about moving circles every frame.
    /// </summary>
    private static bool Overlap(Shape a, Shape b)
    {
        switch (a, b)
        {
            case (CircleShape one, CircleShape other):
                return Vector2.Distance(one.Position.ToVector(), other.Position.ToVector()) < one.Radius + other.Radius + Slack;
            case (CircleShape circle, PolygonShape polygon):
                return Distance(polygon, circle.Position.ToVector()) < circle.Radius + Slack;
            case (PolygonShape polygon, CircleShape circle):
                return Distance(polygon, circle.Position.ToVector()) < circle.Radius + Slack;
            default:
                var identity = Aether.Transform.Identity;
                return Collision.TestOverlap(a, 0, b, 0, ref identity, ref identity);
        }
    }

    // How near two shapes must come for the library to count them as touching.
    private const float Slack = 10 * nkast.Aether.Physics2D.Settings.Epsilon;

    /// <summary>How far a point lies from a convex polygon wound anticlockwise; zero inside it.</summary>
    private static float Distance(PolygonShape polygon, Vector2 point)
    {
        var (vertices, normals) = (polygon.Vertices, polygon.Normals);
        var isInside = true;
        var nearest = float.MaxValue;
        for (var i = 0; i < vertices.Count; i++)
        {
            var (start, end) = (vertices[i].ToVector(), vertices[(i + 1) % vertices.Count].ToVector());
            if (Vector2.Dot(normals[i].ToVector(), point - start) > 0)
                isInside = false;

            var edge = end - start;
            var along = Math.Clamp(Vector2.Dot(point - start, edge) / Math.Max(edge.LengthSquared(), float.Epsilon), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, start + edge * along));
        }

        return isInside ? 0 : nearest;
    }

    /// <summary>How far along the segment it first meets a shape, from 0 to 1; null when it misses.</summary>
    public static float? Cast(Shape[] shapes, Vector2 from, Vector2 to)
    {
        var identity = Aether.Transform.Identity;
        var input = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        return shapes.Min(shape => shape.RayCast(out var output, ref input, ref identity, 0) ? output.Fraction : (float?)null);
    }
}
