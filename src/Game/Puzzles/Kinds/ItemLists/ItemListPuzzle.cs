namespace QuarnNew;

/// <summary>
/// A row of parts whose whole state is one list of values in the puzzle, one per part. A part's click, sent up by name,
/// advances its value; the puzzle opens when the list equals the answer. The saved input is the list.
/// </summary>
public abstract class ItemListPuzzle<TItem, TValue> : SavableMiniGame where TItem : Component
{
    [AudioId] public string clickedAudioId = "";

    protected List<TValue> _saveData = [];

    protected abstract IReadOnlyList<TItem> Items { get; }

    protected abstract IReadOnlyList<TValue> Defaults { get; }

    protected abstract IReadOnlyList<TValue> Answer { get; }

    /// <summary>Whether the win test reads the answer's length rather than the state's, so that extra parts never count.</summary>
    protected virtual bool JudgesOverAnswer => false;

    public override bool CanUnlock()
    {
        var length = JudgesOverAnswer ? Answer.Count : _saveData.Count;
        if (length > _saveData.Count || length > Answer.Count) return false;
        for (var i = 0; i < length; i++)
        {
            if (!EqualityComparer<TValue>.Default.Equals(_saveData[i], Answer[i])) return false;
        }

        return true;
    }

    /// <summary>The value that follows this one for a part.</summary>
    protected abstract TValue Advance(TItem item, TValue value);

    /// <summary>Shows a part's value; at a click, with its animation, and then the win test when the family runs it.</summary>
    protected abstract void Show(TItem item, TValue value, bool useEffect);

    /// <summary>Whether a part can show a value at all; a saved value it cannot makes the save unreadable.</summary>
    protected virtual bool CanShow(TItem item, TValue value) => true;

    /// <summary>The root's answer to a part's click.</summary>
    protected void Step(TItem item)
    {
        if (IsUnlock()) return;
        Feedback.Play(clickedAudioId);
        var index = IndexOf(item);
        if (index < 0 || index >= _saveData.Count) return;
        _saveData[index] = Advance(item, _saveData[index]);
        Show(item, _saveData[index], true);
    }

    // No win test here: a loaded board is judged at the next click.
    protected override void OnLoadSaveData(string content)
    {
        var items = Items;
        var saved = SavedInput.Read<TValue>(content, items.Count);
        if (saved is not null && !Fits(saved)) saved = null;
        _saveData = saved is not null ? [.. saved] : [.. Defaults];
        for (var i = 0; i < items.Count && i < _saveData.Count; i++) Show(items[i], _saveData[i], false);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_saveData);

    private int IndexOf(TItem item)
    {
        var items = Items;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] == item) return i;
        }

        return -1;
    }

    private bool Fits(TValue[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (!CanShow(Items[i], values[i])) return false;
        }

        return true;
    }
}
