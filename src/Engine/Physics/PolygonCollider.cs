/*
 * Holds outlines in the object's own space, shifted by Offset wherever bounds, hit tests or shapes
 * are worked out. Points is path 0 and MorePaths follow it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Offcuts.Engine;

/// <summary>One or more closed outlines, convex or not.</summary>
public sealed class PolygonCollider : Collider2D
{
    /// <summary>The first outline.</summary>
    [Authored]
    public Vector2[] Points { get; set; } = [];

    [Authored]
    public Vector2[][] MorePaths { get; set; } = [];

    public IEnumerable<Vector2[]> Paths => MorePaths.Prepend(Points);

    public override Rect LocalBounds
    {
        get
        {
            if (Points.Length == 0)
                return default;

            var (min, max) = (Points[0], Points[0]);
            // The end is inclusive because of path 0: with two MorePaths, i runs through 0, 1 and
            // 2.
            for (var i = 0; i <= MorePaths.Length; i++)
            {
                foreach (var point in PathAt(i))
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min + Offset, max + Offset);
        }
    }

    /// <summary>
    /// Arrays hash by reference, so a changed outline is noticed when a new array is assigned, not
    /// when a point is edited in place.
    /// </summary>
    internal override int OutlineHash => HashCode.Combine(Points, MorePaths, Offset);

    protected override bool ContainsLocal(Vector2 point)
    {
        for (var i = 0; i <= MorePaths.Length; i++)
        {
            if (Maths.IsInsidePolygon(PathAt(i), point - Offset))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The offset comes first in the product, so the object's matrix turns and scales it too.
    /// </summary>
    internal override Shape[] BuildShapes(Matrix3x2 matrix) =>
        [.. Paths.SelectMany(path => Shapes.Polygon(path, Matrix3x2.CreateTranslation(Offset) * matrix))];

    private Vector2[] PathAt(int index) => index == 0 ? Points : MorePaths[index - 1];
}
