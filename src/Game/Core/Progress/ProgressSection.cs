namespace QuarnNew;

/// <summary>A section of a chapter's progress: one model, kept as JSON under one key of the main store.</summary>
/// <remarks>Every change to the model marks the section dirty, as only a dirty section is written again.</remarks>
public abstract class ProgressSection<TSection, TModel>(string key) : SubSaveData<TSection>
    where TSection : class, new()
    where TModel : class, new()
{
    /// <summary>Whether the store holds the model as it is, so that a save need not write it again.</summary>
    private bool _isStored;

    /// <summary>Empty until the first load, and replaced by every load.</summary>
    protected TModel Model { get; private set; } = new();

    /// <summary>Throwing fails the load of the whole slot.</summary>
    protected virtual TModel? Decode(string json) => FromJson<TModel>(json);

    protected override void OnInitHandle()
    {
        base.OnInitHandle();
        _isStored = false;
    }

    protected override void OnLoadAfterHandle(string? slotName)
    {
        base.OnLoadAfterHandle(slotName);
        Model = Decode(Owner.GetString(key)) ?? new TModel();

        // The save that follows a load writes each model again, in its present shape, whatever shape the file had.
        _isStored = false;
    }

    // A save, and the copy of it that goes to a slot, would otherwise write every model each time, most of them as they were.
    protected override void OnSaveBeforeHandle(string? slotName)
    {
        base.OnSaveBeforeHandle(slotName);
        if (_isStored && !IsDirty) return;
        Owner.SetString(key, JsonUtil.ToJson(Model, Owner.GetString(key)));
        _isStored = true;
    }

    protected override void OnDataDeletedHandle()
    {
        base.OnDataDeletedHandle();
        Model = new TModel();
        _isStored = false;
    }
}
