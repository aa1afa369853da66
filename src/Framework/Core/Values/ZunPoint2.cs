using System.Globalization;
using Newtonsoft.Json;

namespace VudIruv;

/// <summary>A point that also serves as a grid cell. Arithmetic is per component and equality is exact.</summary>
public struct ZunPoint2(float x, float y) : IEquatable<ZunPoint2>
{
    public float x = x;
    public float y = y;

    // Worked out from the two fields, so a saved point holds only those.
    [JsonIgnore] public readonly int IntX => (int)x;
    [JsonIgnore] public readonly int IntY => (int)y;

    public static ZunPoint2 operator +(ZunPoint2 a, ZunPoint2 b) => new(a.x + b.x, a.y + b.y);
    public static ZunPoint2 operator -(ZunPoint2 a, ZunPoint2 b) => new(a.x - b.x, a.y - b.y);
    public static ZunPoint2 operator *(ZunPoint2 a, ZunPoint2 b) => new(a.x * b.x, a.y * b.y);
    public static ZunPoint2 operator /(ZunPoint2 a, ZunPoint2 b) => new(a.x / b.x, a.y / b.y);
    public static bool operator ==(ZunPoint2 a, ZunPoint2 b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(ZunPoint2 a, ZunPoint2 b) => !(a == b);

    public static implicit operator Vector2(ZunPoint2 point) => new(point.x, point.y);
    public static explicit operator Int2(ZunPoint2 point) => new(point.IntX, point.IntY);
    public static implicit operator ZunPoint2(Vector2 vector) => new(vector.X, vector.Y);
    public static implicit operator ZunPoint2(Int2 cell) => new(cell.X, cell.Y);
    public static explicit operator ZunPoint2(Vector3 vector) => new(vector.X, vector.Y);
    public static explicit operator ZunPoint2(Int3 cell) => new(cell.X, cell.Y);

    public readonly bool Equals(ZunPoint2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is ZunPoint2 other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y}");
}
