namespace Offcuts.Engine;

/// <summary>Where text sits in its box.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignmentExtensions
{
    /// <summary>The point of the box that the text clings to, from (0, 0) at bottom left to (1, 1).</summary>
    public static Vector2 Anchor(this TextAlignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
