namespace QuarnNew;

/// <summary>A section of a chapter's progress: one model, kept as JSON under one key of the main store.</summary>
public abstract class ProgressSection<TSection, TModel>(string key) : SubSaveData<TSection>
    where TSection : class, new()
    where TModel : class, new()
{
    /// <summary>Empty until the first load, and replaced by every load.</summary>
    protected TModel Model { get; private set; } = new();

    /// <summary>Throwing fails the load of the whole slot.</summary>
    protected virtual TModel? Decode(string json) => FromJson<TModel>(json);

    protected override void OnLoadAfterHandle(string? slotName)
    {
        base.OnLoadAfterHandle(slotName);
        Model = Decode(Owner.GetString(key)) ?? new TModel();
    }

    protected override void OnSaveBeforeHandle(string? slotName)
    {
        base.OnSaveBeforeHandle(slotName);
        Owner.SetString(key, ToJson(Model));
    }

    protected override void OnDataDeletedHandle()
    {
        base.OnDataDeletedHandle();
        Model = new TModel();
    }
}
