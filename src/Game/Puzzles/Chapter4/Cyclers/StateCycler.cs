namespace QuarnNew;

/// <summary>
/// A row of clickable parts that each cycle through their states; the puzzle opens when every part is in its right one.
/// The saved input is the state of each part, in order.
/// </summary>
public abstract class StateCycler<TItem> : SavableMiniGame where TItem : StateCyclerItem
{
    protected abstract TItem[] Items { get; }

    public override bool CanUnlock()
    {
        foreach (var item in Items)
        {
            if (!item.IsCorrect()) return false;
        }

        return true;
    }

    protected override void OnLoadSaveData(string content)
    {
        var items = Items;
        var saved = SavedInput.Read<int>(content, items.Length);
        if (saved is not null && !Fits(saved)) saved = null;
        for (var i = 0; i < items.Length; i++) Apply(items[i], saved?[i] ?? items[i].OriginState);

        // A puzzle solved earlier shows its answer and keeps it.
        if (saved is not null) AllowClicks(!IsUnlock());
    }

    /// <summary>Puts a part in a state at once, as loading does.</summary>
    protected virtual void Apply(TItem item, int state) => item.PutInState(state);

    protected override string GetSaveContent()
    {
        var states = new int[Items.Length];
        for (var i = 0; i < states.Length; i++) states[i] = Items[i].StateIndex;
        return JsonUtil.ToJson(states);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        AllowClicks(false);
    }

    private void AllowClicks(bool allowed)
    {
        foreach (var item in Items) item.clickEnable = allowed;
    }

    // A state that no part has comes from a board that has changed since; it starts afresh rather than fail.
    private bool Fits(int[] states)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i] < 0 || states[i] >= Items[i].StateCount) return false;
        }

        return true;
    }
}
