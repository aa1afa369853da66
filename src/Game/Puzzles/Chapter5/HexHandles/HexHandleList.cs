namespace QuarnNew;

/// <summary>
/// The grid of a chapter 5 handle board: flat-topped hexagons, each column half a cell below the one to its left. A
/// <see cref="createData"/> entry of −1 is a wall, 0 an open cell that is drawn only in test mode, and more a marked cell.
/// </summary>
public abstract class HexHandleList<TItem> : HexInstanceList<TItem> where TItem : HexHandleCell
{
    public int[] createData = [];

    /// <summary>Draws the open cells too.</summary>
    public bool isTest;

    private readonly ZunPoint2[] _direction = [new(0, -1), new(0, 1), new(-1, 0), new(-1, 1), new(1, -1), new(1, 0)];

    /// <summary>The neighbour that way, or the same cell when a wall or the edge is there.</summary>
    public ZunPoint2 GetPointByDirection(ZunPoint2 current, HexagonFlatTopDirection dir) =>
        TryOffset(current, _direction[(int)dir], out var next) && ValueAt(next.IntX, next.IntY) >= 0 ? next : current;

    public bool TryGetPointByDirection(ZunPoint2 current, HexagonFlatTopDirection dir, out ZunPoint2 next)
    {
        next = GetPointByDirection(current, dir);
        return next != current;
    }

    protected abstract Color ColorOf(int value);

    protected override Vector2 Shift(int x, int y) => new(0, -0.5f * size.Y * x);

    protected override SceneObject? TemplateAt(int x, int y) => ValueAt(x, y) is var value && (value > 0 || (value == 0 && isTest))
        ? cellTemplate
        : null;

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        base.IsCreated(obj, x, y);
        if (GetSceneObject(x, y) is not { } cell) return;
        cell.value = ValueAt(x, y);
        cell.Index = new ZunPoint2(x, y);
        cell.SetColor(ColorOf(cell.value));
    }

    // Beyond the data is wall.
    private int ValueAt(int x, int y) => ExchangeIndex(x, y) is var index && index < createData.Length ? createData[index] : -1;
}
