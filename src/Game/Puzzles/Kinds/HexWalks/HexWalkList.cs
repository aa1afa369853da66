namespace QuarnNew;

/// <summary>
/// The board of a hexagonal walk: each row half a cell left of the row above, so that a cell touches the six cells at the
/// offsets of <see cref="IsConnected"/>. Cells are made from the template of their kind, and a hole makes none.
/// </summary>
public abstract class HexWalkList<TItem> : HexInstanceList<TItem> where TItem : HexWalkItem
{
    public SceneObject normalItemPrefab = null!;
    public SceneObject endPointPrefab = null!;
    public SceneObject gearWheelPrefab = null!;

    private readonly ZunPoint2[] _direction = [new(-1, -1), new(0, -1), new(-1, 0), new(1, 0), new(0, 1), new(1, 1)];

    public void OnRecover() => ForEachCell(static item => item.OnRecover());

    public void OnPlayerMoveBefore() => ForEachCell(static item => item.OnPlayerMoveBefore());

    /// <summary>The cell of the first end point in the data.</summary>
    public TItem? FindEndPoint()
    {
        for (var i = 0; i < hCount * vCount; i++)
        {
            if (DataAt(i)?.Kind == HexWalkCell.EndPoint) return GetSceneObject(ExchangeIndex(i));
        }

        return null;
    }

    public bool IsEndPoint(ZunPoint2 index) => !CheckOutSide(index) && DataAt(ExchangeIndex(index))?.Kind == HexWalkCell.EndPoint;

    /// <summary>Whether one step leads from one cell to the other; a cell is no neighbour of itself.</summary>
    public bool IsConnected(ZunPoint2 from, ZunPoint2 to)
    {
        foreach (var offset in _direction)
        {
            if (from + offset == to) return true;
        }

        return false;
    }

    /// <summary>The data of the cell at a linear index x + y × <see cref="ZunInstanceList{T}.hCount"/>; null for a hole.</summary>
    protected abstract HexWalkCellData? DataAt(int index);

    protected override Vector2 Shift(int x, int y) => new(-0.5f * size.X * y, 0);

    protected override SceneObject? TemplateAt(int x, int y) => DataAt(ExchangeIndex(x, y))?.Kind switch
    {
        HexWalkCell.EndPoint => endPointPrefab,
        HexWalkCell.GearWheel => gearWheelPrefab,
        HexWalkCell.Normal => normalItemPrefab,
        _ => null,
    };

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        base.IsCreated(obj, x, y);
        if (GetSceneObject(x, y) is not { } item) return;
        item.OnCreate(DataAt(ExchangeIndex(x, y))!);
        item.Index = new ZunPoint2(x, y);
    }

    private void ForEachCell(Action<TItem> step)
    {
        for (var y = 0; y < vCount; y++)
        {
            for (var x = 0; x < hCount; x++)
            {
                if (GetSceneObject(x, y) is { } item) step(item);
            }
        }
    }
}
