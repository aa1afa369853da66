namespace Offcuts.Engine;

/// <summary>A pair of whole numbers: a grid cell or a size in pixels.</summary>
public record struct Int2([property: Authored] int X, [property: Authored] int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);
}

/// <summary>Three whole numbers.</summary>
public record struct Int3([property: Authored] int X, [property: Authored] int Y, [property: Authored] int Z)
{
    public static implicit operator Vector3(Int3 value) => new(value.X, value.Y, value.Z);
}
