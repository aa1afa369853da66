namespace VudIruv;

/// <summary>Two colours that change together, such as the ends of a line.</summary>
public record struct Color2(Color ca, Color cb)
{
    public static Color2 operator +(Color2 a, Color2 b) => new(a.ca + b.ca, a.cb + b.cb);

    public static Color2 operator -(Color2 a, Color2 b) => new(a.ca - b.ca, a.cb - b.cb);

    public static Color2 operator *(Color2 pair, float factor) => new(pair.ca * factor, pair.cb * factor);
}
