/*
 * Stores only a corner and a size, and works out the edges, corners and centre on each read, so
 * they cannot disagree. The constructors take any size as given, while Between puts its two
 * corners in order first.
 */
namespace Offcuts.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public record struct Rect(
    [property: Authored] float X, [property: Authored] float Y, [property: Authored] float Width, [property: Authored] float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float Right => X + Width;

    public readonly float Top => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(Right, Top);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners may come in any order: (3, 1) and (1, 5) give X 1, Y 1, Width 2, Height 4.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The left and bottom edges are inside; the right and top are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>
    /// An empty rectangle still counts by its position, so starting from a default one stretches
    /// the result to the origin.
    /// </summary>
    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle round this one's transformed corners.</summary>
    public readonly Rect Transformed(in Matrix4x4 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
