namespace QuarnNew;

/// <summary>A row of sliding handles that opens when each rests on its secret stop.</summary>
public abstract class HandleLock : SavableMiniGame
{
    public ItemInfo[] items = [];

    protected virtual bool HidesWhenSolved => false;

    /// <summary>Such a lock begins from its origin values at every visit until it is open.</summary>
    protected virtual bool SavesOnlyWhenSolved => false;

    protected virtual bool FixesHandlesWhenSolved => false;

    public override bool CanUnlock()
    {
        var isOpen = items.All(item => item.handle.value == item.correctValue);
        if (isOpen && HidesWhenSolved) SceneObject.SetActive(false);
        return isOpen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var item in items) item.handle.OnValueChange += CheckCanUnlock;
        if (HidesWhenSolved && IsUnlock()) SceneObject.SetActive(false);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        if (FixesHandlesWhenSolved) AllowDrags(false);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var item in items) item.handle.OnValueChange -= CheckCanUnlock;
    }

    // Setting a value raises no change event, so restoring a save cannot solve the lock.
    protected override void OnLoadSaveData(string content)
    {
        var saved = SavedInput.Read<string>(content, items.Length);
        for (var i = 0; i < items.Length; i++) items[i].handle.SetValue(saved?[i] ?? items[i].originValue);
        if (saved is not null && FixesHandlesWhenSolved) AllowDrags(!IsUnlock());
    }

    protected override string GetSaveContent() =>
        SavesOnlyWhenSolved && !IsUnlock() ? "" : JsonUtil.ToJson(items.Select(item => item.handle.value));

    private void AllowDrags(bool allowed)
    {
        foreach (var item in items) item.handle.isCanDrag = allowed;
    }

    /// <summary>One handle, with the names of its winning stop and of its first.</summary>
    public class ItemInfo
    {
        public DragHandle handle = null!;
        public string correctValue = "";
        public string originValue = "";
    }
}
