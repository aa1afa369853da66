/*
 * Keeps a box as centre and size, working out its corners on each read, and a ray measured by
 * distance.
 */
namespace Offcuts.Engine;

/// <summary>An upright box.</summary>
public record struct Bounds([property: Authored] Vector3 Center, [property: Authored] Vector3 Size)
{
    public Bounds(Rect rect, float z = 0) : this(rect.Center.WithZ(z), rect.Size.XYZ) { }

    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public readonly Rect Rect => Rect.Around(Center.XY, Size.XY);

    /// <summary>
    /// Corners may come in any order: x of 5 and 1 gives centre 3, size 4.
    /// </summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    /// <summary>
    /// Clamping leaves points on the faces unchanged, so they count as inside.
    /// </summary>
    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public readonly Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));
}

/// <summary>A half-line.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Normalizing keeps the direction's length from scaling the distance.
    /// </summary>
    public Vector3 PointAt(float distance) => Origin + Direction.Normalized * distance;
}
