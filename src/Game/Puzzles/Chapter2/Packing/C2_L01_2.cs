namespace QuarnNew;

/// <summary>
/// Packing a box: pieces of square cells are dragged onto a board of slots, each placed only where all of its cells fall on free
/// slots. The board is full when every slot is covered.
/// </summary>
public class C2_L01_2 : SavableMiniGame
{
    /// <summary>The board's extent along the first index of a cell, x; the slot grid has this many columns.</summary>
    public int height;

    /// <summary>The board's extent along the second index of a cell, y; the slot grid has this many rows.</summary>
    public int width;

    public List<C2_L01_2_Item> items = [];

    /// <summary>The opening animation, whose event calls <see cref="Launch"/>; it stops there.</summary>
    public KeyframeAnimator? animator;

    public C2_L01_2_PosList posList = null!;

    /// <summary>A piece settling into the box, and one that does not fit and flies back.</summary>
    [AudioId] public string placeAudio = "";
    [AudioId] public string failAudio = "";

    private bool[,] _cells = new bool[0, 0];

    // Until the box is opened it has no slots, and a piece dropped on it would be lost under its lid.
    private bool _launched;

    /// <summary>The placed pieces: piece index, pivot x, pivot y.</summary>
    private List<Int3> _data = [];

    public override string SaveKey => "C2_L01_2";

    public override bool CanUnlock()
    {
        foreach (var covered in _cells)
        {
            if (!covered) return false;
        }

        return true;
    }

    /// <summary>Outside the board counts as taken, so no piece sticks out.</summary>
    public bool GetCellData(Int2 cell) =>
        cell.X < 0 || cell.Y < 0 || cell.X >= height || cell.Y >= width || _cells[cell.X, cell.Y];

    public void SetCellData(Int2 cell, bool value)
    {
        if (cell.X >= 0 && cell.Y >= 0 && cell.X < height && cell.Y < width) _cells[cell.X, cell.Y] = value;
    }

    /// <summary>A dropped piece: placed on the slot under it, or off the board when there is none. Before the box is opened,
    /// every piece flies back.</summary>
    public void TryPushIn(C2_L01_2_Item item)
    {
        var itemIndex = items.IndexOf(item);
        if (itemIndex < 0) return;
        if (!_launched)
        {
            item.MoveRecover(true);
            Feedback.Play(failAudio);
            return;
        }

        var index = posList.GetIndexByPosition(item.Transform.Position, false);
        if (posList.GetSceneObject(index) is { } pivotPos)
        {
            TryPushIn(itemIndex, pivotPos);
            return;
        }

        var entry = FindEntry(itemIndex);
        if (entry < 0) return;
        PushOut(entry);
        _data.RemoveAt(entry);
    }

    public void TryPushIn(int itemIndex, C2_L01_2_Pos pivotPos)
    {
        // The piece's old place is freed first, so that it may move onto part of it.
        var entry = FindEntry(itemIndex);
        if (entry >= 0) PushOut(entry);

        var pivot = pivotPos.posIndex;
        if (CanPushIn(itemIndex, pivot))
        {
            PushIn(itemIndex, pivot);
            items[itemIndex].MoveToPosition(pivotPos.Position, true);
            Feedback.Play(placeAudio);
            if (entry >= 0) _data.RemoveAt(entry);
            _data.Add(new Int3(itemIndex, pivot.X, pivot.Y));
            CheckCanUnlock();
            return;
        }

        items[itemIndex].MoveRecover(true);
        Feedback.Play(failAudio);
        if (entry >= 0) PushIn(itemIndex, new Int2(_data[entry].Y, _data[entry].Z));
    }

    public bool CanPushIn(int itemIndex, Int2 pivot)
    {
        if (GetCellData(pivot)) return false;
        foreach (var part in items[itemIndex].parts)
        {
            if (GetCellData(new Int2(pivot.X + part.X, pivot.Y + part.Y))) return false;
        }

        return true;
    }

    public void PushIn(int itemIndex, Int2 pivot) => Cover(itemIndex, pivot, true);

    /// <summary>Frees the cells of a placed piece; its entry stays.</summary>
    public void PushOut(int dataIndex)
    {
        var entry = _data[dataIndex];
        Cover(entry.X, new Int2(entry.Y, entry.Z), false);
    }

    // Bound in content, to the opening animation or the scene: the slots exist only from here on.
    [BoundInContent]
    public void Launch()
    {
        animator.OrNull()?.Enabled = false;
        _launched = true;
        posList.ReCreat();
        Recover();
    }

    /// <summary>Puts the saved pieces back on the board.</summary>
    public void Recover()
    {
        _cells = new bool[Math.Max(height, 0), Math.Max(width, 0)];
        foreach (var entry in _data)
        {
            if (entry.X < 0 || entry.X >= items.Count || posList.GetSceneObject(entry.Y, entry.Z) is not { } slot) continue;
            PushIn(entry.X, new Int2(entry.Y, entry.Z));
            items[entry.X].MoveToPosition(slot.Position, false);
        }

        if (IsUnlock()) LockItem();
    }

    public void LockItem()
    {
        foreach (var item in items) item.Enabled = false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _cells = new bool[Math.Max(height, 0), Math.Max(width, 0)];
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        LockItem();
    }

    protected override void OnLoadSaveData(string content) => _data = SavedInput.Read<List<Int3>>(content) ?? [];

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);

    private int FindEntry(int itemIndex) => _data.FindIndex(entry => entry.X == itemIndex);

    private void Cover(int itemIndex, Int2 pivot, bool value)
    {
        SetCellData(pivot, value);
        foreach (var part in items[itemIndex].parts) SetCellData(new Int2(pivot.X + part.X, pivot.Y + part.Y), value);
    }
}
