namespace VudIruv;

/// <summary>The section that holds each slot's information text, with the slots' pictures at hand.</summary>
public class SlotDescriptionData : SubSaveData<SlotDescriptionData>
{
    public const string SLOT_DESCRIPTION_KEY = "SlotDescription";

    private readonly Dictionary<string, SlotSaveParam> _cacheSlotSaveParams = [];

    /// <summary>The information texts by slot name; null until the first load.</summary>
    public OrderedDictionary<string, string>? SlotDatas { get; private set; }

    public int ExistSlotCount => SlotDatas?.Count ?? 0;

    public bool HasSlotParam(string slotName) => SlotDatas?.ContainsKey(slotName) == true;

    public string GetSlotParam(string slotName) => SlotDatas.GetData(slotName, "");

    public SlotSaveParam? GetSlotSaveParam(string slotName) => _cacheSlotSaveParams.GetValueOrDefault(slotName);

    public SlotParamData? GetSlotParamData(string slotName) => HasSlotParam(slotName)
        ? new SlotParamData { icon = GetSlotSaveParam(slotName)?.icon, info = GetSlotParam(slotName) }
        : null;

    /// <summary>Describes a slot and saves the descriptions at once, also when the text is as it was.</summary>
    public void SaveSlotParam(string slotName, string? info)
    {
        if (string.IsNullOrEmpty(info)) return;
        (SlotDatas ??= [])[slotName] = info;
        ReloadSlotParam(slotName);
        SaveNow();
    }

    public void DeleteSlotParam(string slotName)
    {
        if (SlotDatas?.Remove(slotName) != true) return;
        _cacheSlotSaveParams.Remove(slotName);
        SaveNow();
    }

    /// <summary>Reads a described slot's picture again.</summary>
    public void ReloadSlotParam(string slotName)
    {
        if (HasSlotParam(slotName) && Owner.Internal_LoadSlotSaveParam(slotName) is { } param)
            _cacheSlotSaveParams[slotName] = param;
    }

    protected override void OnLoadAfterHandle(string? slotName)
    {
        base.OnLoadAfterHandle(slotName);
        SlotDatas = FromJson<OrderedDictionary<string, string>>(Owner.GetString(SLOT_DESCRIPTION_KEY)) ?? [];
        _cacheSlotSaveParams.Clear();
        foreach (var described in SlotDatas.Keys) ReloadSlotParam(described);
    }

    protected override void OnSaveBeforeHandle(string? slotName)
    {
        base.OnSaveBeforeHandle(slotName);
        if (SlotDatas is not null) Owner.SetString(SLOT_DESCRIPTION_KEY, ToJson(SlotDatas));
    }
}
