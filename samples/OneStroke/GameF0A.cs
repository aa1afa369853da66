namespace VudIruv.Samples;

/// <summary>
/// A path drawn through a grid: from the lit start cell each empty neighbour touched joins it, and touching a cell of the
/// path cuts the path back to that cell.
/// </summary>
public class GameF0A : BaseObject
{
    public Cfg[] cfgs = [];
    public DrawLine drawLine = null!;
    public ItemListF0A itemList = null!;
    public DragAreaF0A dragArea = null!;
    public int gameIndex;

    /// <summary>Shown while the path visits every cell that is not a hole.</summary>
    public SceneObject? finished;

    private readonly List<StateF0A> currentItems = [];
    private Cfg? selectCfg;

    /// <summary>The path, from its start.</summary>
    public IReadOnlyList<StateF0A> CurrentItems => currentItems;

    public void UpdateCfg() => UpdateCfg(cfgs[gameIndex]);

    public void UpdateCfg(Cfg cfg)
    {
        currentItems.Clear();
        itemList.itemTypes = cfg.itemTypes;
        itemList.ReCreat();
        if (itemList.HeadItem is { } head) currentItems.Add(head);
        finished?.SetActive(false);
    }

    public void CheckAndAddItem(Vector3 pos)
    {
        if (currentItems.Count == 0) return;
        var index = itemList.GetIndexByPosition(pos, true);
        if (itemList.GetSelctItem(index.x, index.y) is not { } item) return;

        if (currentItems.Contains(item))
        {
            var path = currentItems;
            BackTo(ref path, item);
            return;
        }

        var (a, b) = (item.currentIndex, currentItems[^1].currentIndex);
        var isNeighbour = (Math.Abs(a.x - b.x) == 1 && a.y == b.y) || (a.x == b.x && Math.Abs(a.y - b.y) == 1);
        if (!isNeighbour || item.itemType != StateF0A.ItemType.empty) return;

        item.ChangeType(StateF0A.ItemType.full);
        currentItems.Add(item);
        UpdateLine(currentItems);
    }

    public void BackTo(ref List<StateF0A> itemList, StateF0A item)
    {
        if (itemList.Count == 0 || itemList[^1] == item) return;
        while (itemList.Count > 1 && itemList[^1] != item)
        {
            itemList[^1].ChangeType(StateF0A.ItemType.empty);
            itemList.RemoveAt(itemList.Count - 1);
        }

        UpdateLine(itemList);
    }

    public void UpdateLine(List<StateF0A>? items)
    {
        if (items is null) return;
        finished?.SetActive(items.Count == itemList.EmptyCount);
        drawLine.Clean();
        var segments = items.Zip(items.Skip(1), (from, to) =>
            new DrawLineVO(from.child.Transform.Position, to.child.Transform.Position, Color.White));
        drawLine.DrawByPoints(segments.ToList());
    }

    public void DragBegin(Vector3 pos) { }

    public void DragMove(Vector3 pos) => CheckAndAddItem(pos);

    public void DragEnd(Vector3 pos) { }

    public void OnPress(Vector3 pos) => CheckAndAddItem(pos);

    protected override void OnStart()
    {
        base.OnStart();
        selectCfg = cfgs[gameIndex];
        UpdateCfg(selectCfg);
    }

    /// <summary>One layout: a type for each cell, row by row from the top, with exactly one <c>full</c> cell to start from.</summary>
    public class Cfg
    {
        public StateF0A.ItemType[] itemTypes = [];
    }
}
