/*
 * Keeps a map of covered cells beside the blocks, which hold their own column and row. The four
 * slide searches read that map to find where a move ends, so SetBlock and UnsetBlock must keep it
 * in step with the blocks. An OnPieceMoved event runs the win test, and a win turns the drag areas
 * off.
 */
namespace QuarnNew;

/// <summary>Square blocks on a grid slide until they meet another or the edge; every block on one of its targets wins.</summary>
public class C4_L05_1 : SavableMiniGame
{
    public C4_L05_1_Item[] items = [];

    /// <summary>Row 0 is the top row.</summary>
    public Grid grid = null!;

    /// <summary>By column and row: whether a block covers the cell. Worked out from the blocks, never saved.</summary>
    private bool[,] _blocks = new bool[0, 0];

    public override string SaveKey => "C4_L05_1";

    public override bool CanUnlock() => Array.TrueForAll(items, item => item.IsCorrect);

    public bool IsValidPos(int x, int y) => x >= 0 && y >= 0 && x < grid.ColNum && y < grid.RowNum;

    /// <summary>True outside the grid.</summary>
    public bool IsBlocked(int x, int y) => !IsValidPos(x, y) || _blocks[x, y];

    public void SetBlock(int x, int y)
    {
        if (IsValidPos(x, y)) _blocks[x, y] = true;
    }

    public void UnsetBlock(int x, int y)
    {
        if (IsValidPos(x, y)) _blocks[x, y] = false;
    }

    /// <summary>
    /// Steps while the next cell is free; the edge counts as blocked, which ends the loop. From row
    /// 3 with row 0 covered, it stops at row 1.
    /// </summary>
    public Location GetLocationCanMoveUp(Location from)
    {
        while (!IsBlocked(from.x, from.y - 1)) from.y--;
        return from;
    }

    public Location GetLocationCanMoveDown(Location from)
    {
        while (!IsBlocked(from.x, from.y + 1)) from.y++;
        return from;
    }

    public Location GetLocationCanMoveLeft(Location from)
    {
        while (!IsBlocked(from.x - 1, from.y)) from.x--;
        return from;
    }

    public Location GetLocationCanMoveRight(Location from)
    {
        while (!IsBlocked(from.x + 1, from.y)) from.x++;
        return from;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Until this runs the map is 0 by 0, and IsBlocked would throw for a cell inside the grid.
        _blocks = new bool[grid.ColNum, grid.RowNum];
        foreach (var item in items) item.Initialize(this);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Done after the base call, so that the map is filled from the restored positions rather
        // than the earlier ones.
        foreach (var item in items) item.Cover(new Location(item.Col, item.Row), SetBlock);
        AddListener(EventName.OnPieceMoved, CheckCanUnlock);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        foreach (var item in items) item.dragArea.Enabled = false;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener(EventName.OnPieceMoved, CheckCanUnlock);
    }

    protected override void OnLoadSaveData(string content)
    {
        if (SavedInput.Read<Location>(content, items.Length) is not { } saved) return;
        for (var i = 0; i < items.Length; i++)
        {
            // SetPosition takes the row first, Location the column: a saved (3, 1) is passed as
            // row 1, column 3.
            items[i].SetPosition(saved[i].y, saved[i].x, smoothMove: false);
            items[i].dragArea.Enabled = !IsUnlock();
        }
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(Array.ConvertAll(items, item => new Location(item.Col, item.Row)));

    public static class EventName
    {
        public const string OnPieceMoved = "C4_L05_1OnPieceMoved";
    }
}
