namespace Offcuts.Engine;

/// <summary>A pair of whole numbers: a grid cell or a size in pixels.</summary>
public record struct Int2([property: Authored] int X, [property: Authored] int Y)
{
    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);
}

/// <summary>Three whole numbers.</summary>
public record struct Int3([property: Authored] int X, [property: Authored] int Y, [property: Authored] int Z);
