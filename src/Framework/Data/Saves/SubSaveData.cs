namespace VudIruv;

/// <summary>
/// The base of a progress section: a model that is kept as one JSON text in its store. A subclass reads the text in
/// <see cref="OnLoadAfterHandle"/>, writes it in <see cref="OnSaveBeforeHandle"/> and calls <see cref="SetDirty()"/> on a change.
/// </summary>
public class SubSaveData<T> : Singleton<T>, ISubSaveData where T : class, new()
{
    private readonly List<ISubSaveData> children = [];
    private bool isDirty;

    /// <summary>The store that the section has been registered on.</summary>
    public BaseSaveData Owner { get; private set; } = null!;

    public virtual bool IsDirty => isDirty || children.Exists(static child => child.IsDirty);

    public void SetDirty()
    {
        isDirty = true;
        OnDirtyHandle();
    }

    public void SetDirty(bool dirty) => isDirty = dirty;

    /// <summary>Saves the whole store at once, this section's change with it; while the store is busy, it is saved later.</summary>
    public void SaveNow()
    {
        SetDirty();
        Owner?.SaveDataNow();
    }

    public string ToJson(object? data) => JsonUtil.ToJson(data);

    public U? FromJson<U>(string json) => JsonUtil.FromJson<U>(json);

    /// <summary>Adds a sub-section, which hears all that this one hears.</summary>
    public void CreateChildren(ISubSaveData child) => children.AddCE(child);

    public virtual void Internal_Init(BaseSaveData owner)
    {
        Owner = owner;
        OnInitHandle();
        foreach (var child in children) child.Internal_Init(owner);
    }

    public virtual void Internal_SaveDataBefore(string? slotName)
    {
        OnSaveBeforeHandle(slotName);
        foreach (var child in children) child.Internal_SaveDataBefore(slotName);
    }

    public virtual void Internal_SaveDataAfter(string? slotName)
    {
        isDirty = false;
        OnSaveAfterHandle(slotName);
        foreach (var child in children) child.Internal_SaveDataAfter(slotName);
    }

    public virtual void Internal_LoadDataAfter(string? slotName)
    {
        OnLoadAfterHandle(slotName);
        foreach (var child in children) child.Internal_LoadDataAfter(slotName);
    }

    public virtual void Internal_DataDeleted()
    {
        OnDataDeletedHandle();
        foreach (var child in children) child.Internal_DataDeleted();
    }

    protected virtual void OnInitHandle() { }

    protected virtual void OnSaveBeforeHandle(string? slotName) { }

    protected virtual void OnSaveAfterHandle(string? slotName) { }

    protected virtual void OnLoadAfterHandle(string? slotName) { }

    protected virtual void OnDataDeletedHandle() { }

    protected virtual void OnDirtyHandle() { }
}
