/*
 * Compares cells by value: the operators and the object overload all go through the typed Equals,
 * so cells with equal x and y match as dictionary keys.
 */
namespace QuarnNew;

/// <summary>A cell of a puzzle's board.</summary>
public struct Location(int x, int y) : IEquatable<Location>
{
    public int x = x;
    public int y = y;

    public static Location Zero => default;

    public static bool operator ==(Location l, Location r) => l.Equals(r);

    public static bool operator !=(Location l, Location r) => !l.Equals(r);

    /// <summary>The number of steps along rows and columns.</summary>
    public static int Distance(Location l, Location r) => Math.Abs(l.x - r.x) + Math.Abs(l.y - r.y);

    public readonly bool Equals(Location other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Location other && Equals(other);

    /// <summary>
    /// Multiplying x tells swapped coordinates apart: (1,2) gives 399, (2,1) gives 795.
    /// </summary>
    public override readonly int GetHashCode() => y ^ (x * 397);

    public override readonly string ToString() => $"{x},{y}";
}
