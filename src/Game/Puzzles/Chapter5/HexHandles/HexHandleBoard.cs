namespace QuarnNew;

/// <summary>
/// A chapter 5 board of numbered handles on a hexagonal grid. The saved input is the cell of each handle, in handle order,
/// as a list of {"x":..,"y":..}; a shorter list places only the handles it names.
/// </summary>
public abstract class HexHandleBoard<TList, TItem, THandle> : SavableMiniGame
    where TList : HexHandleList<TItem>
    where TItem : HexHandleCell
    where THandle : HexHandle
{
    private const float MoveTime = 0.3f;

    public TList list = null!;
    public THandle[] handles = [];
    public List<Int2> defaultIndex = [];

    private List<Int2> _currentIndex = [];

    /// <summary>Puts each handle named by the input on its cell at once, numbered by its place in the list.</summary>
    public void ResetHandle()
    {
        for (var i = 0; i < _currentIndex.Count && i < handles.Length; i++)
        {
            var handle = handles[i];
            handle.Index = _currentIndex[i];
            handle.value = i + 1;
            handle.MoveToLocalPosition(PositionOf(handle, handle.Index), false, 0);
            OnHandlePlaced(handle, i);
        }
    }

    /// <summary>A handle standing on that cell, other than the one given.</summary>
    protected THandle? HandleOn(ZunPoint2 cell, THandle except)
    {
        foreach (var handle in handles)
        {
            if (handle != except && handle.Index == cell) return handle;
        }

        return null;
    }

    /// <summary>Moves a handle one cell, and records where it now stands.</summary>
    protected void StepTo(THandle handle, ZunPoint2 next)
    {
        handle.MoveToLocalPosition(PositionOf(handle, next), true, MoveTime);
        handle.Index = next;
        if ((uint)(handle.value - 1) < (uint)_currentIndex.Count) _currentIndex[handle.value - 1] = (Int2)next;
    }

    protected void RestoreDefault()
    {
        _currentIndex = [.. defaultIndex];
        ResetHandle();
    }

    /// <summary>Before the grid is built.</summary>
    protected virtual void OnBuilding() { }

    protected virtual void OnHandlePlaced(THandle handle, int index) { }

    protected override void OnLoadSaveData(string content)
    {
        OnBuilding();
        list.ReCreat();
        _currentIndex = SavedInput.Read<List<Int2>>(content) ?? [.. defaultIndex];
        ResetHandle();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_currentIndex);

    // Where the cell is drawn, as seen from the handle's parent, so that the handles need not sit beside the cells.
    private Vector3 PositionOf(THandle handle, ZunPoint2 cell)
    {
        var world = list.root.ToWorldPoint(list.GetLocalPosition(cell));
        return handle.Transform.Parent?.ToLocalPoint(world) ?? world;
    }
}
