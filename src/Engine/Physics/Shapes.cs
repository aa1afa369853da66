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
        var identity = Aether.Transform.Identity;
        foreach (var a in first)
        {
            foreach (var b in second)
            {
                if (Collision.TestOverlap(a, 0, b, 0, ref identity, ref identity))
                    return true;
            }
        }

        return false;
    }

    /// <summary>How far along the segment it first meets a shape, from 0 to 1; null when it misses.</summary>
    public static float? Cast(Shape[] shapes, Vector2 from, Vector2 to)
    {
        var identity = Aether.Transform.Identity;
        var input = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        return shapes.Min(shape => shape.RayCast(out var output, ref input, ref identity, 0) ? output.Fraction : (float?)null);
    }
}
