namespace QuarnNew;

/// <summary>
/// A puzzle that keeps a small number for each of its items, changed one item at a time, and is solved when the numbers equal
/// its answer. The numbers are saved as a list under the class's name.
/// </summary>
public abstract class ValueListPuzzle<TItem> : SavableMiniGame where TItem : Component
{
    /// <summary>In the order of the saved list.</summary>
    public List<TItem> items = [];

    protected List<int> _data = [];

    public override string SaveKey => GetType().Name;

    protected abstract IReadOnlyList<int> DefaultList { get; }

    protected abstract IReadOnlyList<int> AnswerList { get; }

    /// <summary>Sent up by an item that was tapped or turned.</summary>
    public void OnItemClick(TItem item)
    {
        var index = items.IndexOf(item);
        if (IsUnlock() || index < 0 || index >= _data.Count) return;
        _data[index] = NewValue(index, item);
        OnAccepted(item);
        Show(item, _data[index]);
        CheckCanUnlock();
    }

    /// <summary>Shows the numbers on the items.</summary>
    public void Recover()
    {
        for (var i = 0; i < _data.Count && i < items.Count; i++) Show(items[i], _data[i]);
    }

    public override bool CanUnlock()
    {
        if (_data.Count != AnswerList.Count) return false;
        for (var i = 0; i < _data.Count; i++)
        {
            if (_data[i] != AnswerList[i]) return false;
        }

        return true;
    }

    /// <summary>How many values an item takes; a tap after the last gives 0.</summary>
    protected abstract int RangeOf(TItem item);

    protected abstract void Show(TItem item, int value);

    /// <summary>The item's value after an accepted move: by default one more, wrapping round.</summary>
    protected virtual int NewValue(int index, TItem item)
    {
        var range = RangeOf(item);
        return range > 0 ? (_data[index] + 1) % range : 0;
    }

    protected virtual void OnAccepted(TItem item) { }

    // A list that does not fit the items was saved for another board, and is no start for this one.
    protected override void OnLoadSaveData(string content)
    {
        _data = SavedInput.Read<int>(content, items.Count) is { } saved ? [.. saved] : [.. DefaultList];
        Recover();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);
}
