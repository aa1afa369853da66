namespace VudIruv;

/// <summary>The nine anchor points of a box, row by row from the top.</summary>
public enum ZunPivot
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
