namespace QuarnNew;

/// <summary>The path tiles of <see cref="C3_L02_2"/>, made from one template where the board has a tile.</summary>
public class C3_L02_2_PathList : ZunInstanceList<C3_L02_2_Path>
{
    /// <summary>One per cell, row by row.</summary>
    public List<PathData> states = [];

    // The puzzle builds the board when it is created, and a second build would lose the pieces' places.
    public C3_L02_2_PathList() => autoCreate = false;

    /// <summary>Where a piece slides from a tile, one step at a time, until the next tile is missing, taken or refuses it.</summary>
    public bool TryMove(ZunPoint2 from, ZunDirection direction, out ZunPoint2 to)
    {
        to = from;
        var moved = false;
        for (var next = GetPointByDirection(from, direction);
             GetSceneObject(next) is { } tile && tile.CanMoveIn(direction);
             next = GetPointByDirection(next, direction))
        {
            (to, moved) = (next, true);
        }

        return moved;
    }

    public void ClearItems()
    {
        if (instances is null) return;
        foreach (var tile in instances) tile?.inItem = null;
    }

    public override void OnCreat(int x, int y)
    {
        var index = ExchangeIndex(x, y);
        if (index >= states.Count || !states[index].isActive || !cellTemplate.IsAlive()) return;

        var cell = Instance(x, y);
        cell.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} ({1}_{2})", index, x, y);
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
        if (instances![x, y] is { } tile)
        {
            tile.index = new ZunPoint2(x, y);
            tile.disableDirections = states[index].disableDirections;
        }
    }

    /// <summary>Whether a cell has a tile, and from which move directions no piece may enter it.</summary>
    public class PathData
    {
        public bool isActive;
        public ZunDirection[] disableDirections = [];
    }
}
