namespace QuarnNew;

/// <summary>Rectangular cells in the scene. Its position is the top-left corner; rows run downwards.</summary>
public class Grid : BaseObject
{
    [Authored] private Vector2 _cellSize;
    [Authored] private int _rowNum;
    [Authored] private int _colNum;

    public int RowNum => _rowNum;

    public int ColNum => _colNum;

    public float CellWidth => _cellSize.X;

    public float CellHeight => _cellSize.Y;

    /// <summary>The centre of a cell in the world.</summary>
    public Vector3 GetPosition(int row, int col) => GetLocalPosition(row, col) + Transform.Position with { Z = 0 };

    /// <summary>The centre of a cell measured from the corner, at the grid's own depth.</summary>
    public Vector3 GetLocalPosition(int row, int col) =>
        new((col + 0.5f) * CellWidth, -(row + 0.5f) * CellHeight, Transform.Position.Z);
}
