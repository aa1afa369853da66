namespace VudIruv;

/// <summary>Saves, loads and deletes the slots of the main store, and keeps their descriptions in a store of its own.</summary>
public class SaveSlotManager
{
    public delegate void SlotHandle(string slotName);

    public delegate void ErrorHandle(string slotName, string reason);

    /// <summary>A slot has been saved or deleted.</summary>
    public event SlotHandle? OnSlotChangedHandle;

    public event SlotHandle? OnSlotSaveSuccessHandle;

    public event ErrorHandle? OnSlotSaveFailHandle;

    public event SlotHandle? OnSlotLoadSuccessHandle;

    public event ErrorHandle? OnSlotLoadFailHandle;

    public event SlotHandle? OnSlotDeleteSuccessHandle;

    public event ErrorHandle? OnSlotDeleteFailHandle;

    public bool IsEnable => SlotDescriptionFileData is not null;

    public SlotDescriptionData? SlotDescriptionData { get; private set; }

    public BaseSaveData? SlotDescriptionFileData { get; private set; }

    private static BaseSaveData Store => Visitor.SaveData.Default;

    public void Init(BaseSaveData? slotDescriptionFile)
    {
        SlotDescriptionFileData?.Dispose();
        SlotDescriptionFileData = slotDescriptionFile;
        SlotDescriptionData = null;
        slotDescriptionFile?.RegisterSubData(SlotDescriptionData = new SlotDescriptionData());
    }

    public bool HasSlot(string slotName) => Store.HasSlot(slotName);

    public void SlotChanged(string slotName) => OnSlotChangedHandle?.Invoke(slotName);

    public void SaveSlot(
        string slotName,
        SlotParamData? slotParamData,
        BaseSaveData.SuccessHandle? success = null,
        BaseSaveData.ErrorHandle? fail = null)
    {
        var saveParam = slotParamData?.icon is { } icon ? new SlotSaveParam { icon = icon } : null;
        Store.SaveSlot(slotName, saveParam, Saved + success, Failed + fail);

        void Saved(string? _)
        {
            SlotDescriptionData?.SaveSlotParam(slotName, slotParamData?.info);
            SlotChanged(slotName);
            OnSlotSaveSuccessHandle?.Invoke(slotName);
        }

        void Failed(string? _, string reason) => OnSlotSaveFailHandle?.Invoke(slotName, reason);
    }

    /// <summary>
    /// Loads a slot into the main store. Progress that is not on disk yet is saved first, to where it came from; while it
    /// cannot be, the load fails and changes nothing.
    /// </summary>
    public void LoadSlot(string slotName, BaseSaveData.SuccessHandle? success = null, BaseSaveData.ErrorHandle? fail = null)
    {
        if (SaveSlotModule.Instance.SavePendingProgress() is { } failure)
        {
            Failed(slotName, failure);
            fail?.Invoke(slotName, failure);
            return;
        }

        Store.LoadSlot(slotName, Loaded + success, Failed + fail);

        void Loaded(string? _) => OnSlotLoadSuccessHandle?.Invoke(slotName);

        void Failed(string? _, string reason) => OnSlotLoadFailHandle?.Invoke(slotName, reason);
    }

    /// <summary>Deletes a slot's file and description. The main store's data stay.</summary>
    public void DeleteSlot(string slotName, BaseSaveData.SuccessHandle? success = null, BaseSaveData.ErrorHandle? fail = null)
    {
        Store.DeleteSlot(slotName, Deleted + success, Failed + fail);

        void Deleted(string? _)
        {
            SlotDescriptionData?.DeleteSlotParam(slotName);
            SlotChanged(slotName);
            OnSlotDeleteSuccessHandle?.Invoke(slotName);
        }

        void Failed(string? _, string reason) => OnSlotDeleteFailHandle?.Invoke(slotName, reason);
    }
}
