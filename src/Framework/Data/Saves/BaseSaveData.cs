namespace VudIruv;

/// <summary>
/// A save store: typed values under text keys, sections that keep their models in it, and named slots that each hold a copy
/// of the whole. A null or empty slot name means the main data. A back end supplies the reading and writing.
/// </summary>
public abstract partial class BaseSaveData : IDisposable
{
    private readonly List<ISubSaveData> _subSaveDatas = [];
    private SuccessHandle? _successHandle;
    private ErrorHandle? _failHandle;
    private SuccessHandle? _slotSaveSuccessHandle;
    private ErrorHandle? _slotSaveFailHandle;
    private SuccessHandle? _deleteSuccessHandle;
    private ErrorHandle? _deleteFailHandle;
    private bool _isLoading;
    private int _failedSaves;

    /// <summary>Why the main data could not be loaded. While it is set, they are not written over.</summary>
    private string? _mainDamage;

    protected BaseSaveData(string? userId, BaseSaveSetting? setting)
    {
        Setting = setting ?? new BaseSaveSetting();
        UserId = userId ?? "";
        OnInitHandle();
    }

    public delegate void SuccessHandle(string? slotName);

    public delegate void ErrorHandle(string? slotName, string reason);

    public event SuccessHandle? OnSavingHandle;

    /// <summary>A save has ended, well or badly.</summary>
    public event SuccessHandle? OnSaveEndHandle;

    public event SuccessHandle? OnSaveSuccessHandle;

    public event ErrorHandle? OnSaveErrorHandle;

    public event SuccessHandle? OnLoadSuccessHandle;

    public event ErrorHandle? OnLoadErrorHandle;

    public event SuccessHandle? OnDeleteSuccessHandle;

    public event ErrorHandle? OnDeleteErrorHandle;

    /// <summary>The prefix of every key.</summary>
    public string UserId { get; }

    public BaseSaveSetting Setting { get; }

    /// <summary>Whether a load has ever succeeded.</summary>
    public bool HasDataPrepared { get; private set; }

    public bool IsLoaded => HasDataPrepared;

    public bool IsSaving { get; private set; }

    public bool IsBusy => _isLoading || IsSaving;

    /// <summary>Whether something has changed since it was last written.</summary>
    public virtual bool IsDirty => IsSubDataDirty;

    protected bool IsSubDataDirty => _subSaveDatas.Exists(static section => section.IsDirty);

    public virtual void Dispose()
    {
        _subSaveDatas.Clear();
        OnDestroyHandle();
    }

    /// <summary>Adds a section. On a store that is loaded already, it reads its model at once.</summary>
    public void RegisterSubData(ISubSaveData section)
    {
        if (_subSaveDatas.Contains(section)) return;
        section.Internal_Init(this);
        _subSaveDatas.Add(section);
        if (!HasDataPrepared) return;

        try
        {
            section.Internal_LoadDataAfter(null);
        }
        catch (Exception error)
        {
            // One unreadable section must not keep the others, and with them the game, from starting. It starts empty
            // rather than with what it held before, which may have come from another store.
            Log.Exception(error, this);
            Log.Guard(section.Internal_DataDeleted);
        }
    }

    public void UnRegisterSubData(ISubSaveData section) => _subSaveDatas.Remove(section);

    public void LoadData(SuccessHandle? success = null, ErrorHandle? fail = null) => LoadData(null, success, fail);

    /// <summary>Completes a load of the main data with the given text instead of the back end's.</summary>
    public void ForceLoadData(string? data) => LoadDataSuccess(data, null);

    public virtual void SaveDataNow() => SaveDataNow(null, null);

    /// <summary>Saves now, if the store is loaded and has changed.</summary>
    /// <returns>Why changes are still not on disk, or null.</returns>
    public string? SaveIfDirty() => HasDataPrepared && IsDirty ? SaveHearingWhy() : null;

    // Apart from the check above, as the auto-save asks every frame and what listens here costs an allocation.
    private string? SaveHearingWhy()
    {
        var failure = "the store is busy";
        OnSaveErrorHandle += Heard;
        SaveDataNow();
        OnSaveErrorHandle -= Heard;
        return IsDirty ? SaveFailure(failure) : null;

        void Heard(string? _, string reason) => failure = reason;
    }

    public void SaveSlot(string slotName, SlotSaveParam? saveParam, SuccessHandle? success = null, ErrorHandle? fail = null)
    {
        if (!CheckSlotSupport()) return;
        (_slotSaveSuccessHandle, _slotSaveFailHandle) = (success, fail);
        SaveDataNow(slotName, saveParam);
    }

    /// <summary>Loads a slot over the data, once their changes are on disk; while they cannot be written, it fails.</summary>
    public void LoadSlot(string slotName, SuccessHandle? success = null, ErrorHandle? fail = null)
    {
        if (!CheckSlotSupport()) return;
        if (SaveIfDirty() is { } failure)
        {
            (_successHandle, _failHandle) = (success, fail);
            LoadDataFail(failure, slotName);
            return;
        }

        LoadData(slotName, success, fail);
    }

    public void DeleteSlot(string? slotName, SuccessHandle? success = null, ErrorHandle? fail = null)
    {
        (_deleteSuccessHandle, _deleteFailHandle) = (success, fail);
        OnDeleteSlotHandle(slotName);
    }

    public bool HasSlot(string slotName) => OnHasSlotHandle(slotName);

    public SlotSaveParam? Internal_LoadSlotSaveParam(string slotName) => OnLoadSlotSaveParamHandle(slotName);

    public void DeleteAll()
    {
        DeleteAllData();
        TellSections(section => section.Internal_DataDeleted());
        LogInfo("DeleteAll");
    }

    public void DeleteSaveFile()
    {
        DeleteAll();
        OnDeleteSaveFileHandle();
        LogInfo("DeleteSaveFileHandle!");
    }

    /// <summary>Runs inside the constructor.</summary>
    protected virtual void OnInitHandle() { }

    protected virtual void OnLoadDataSuccessHandle() { }

    /// <summary>Takes over the loaded text. Throwing fails the load.</summary>
    protected virtual void OnDataLoadedHandle(string? data, string? slotName) { }

    /// <summary>Undoes <see cref="OnDataLoadedHandle"/>, because a section could not read what it brought.</summary>
    protected virtual void OnDataRejectedHandle() { }

    protected virtual void OnSaveFailedHandle(string? slotName) { }

    protected virtual SlotSaveParam? OnLoadSlotSaveParamHandle(string slotName) => null;

    protected virtual void OnDestroyHandle() { }

    protected abstract void OnDeleteSaveFileHandle();

    /// <summary>Must end with <see cref="LoadDataSuccess"/> or <see cref="LoadDataFail"/>.</summary>
    protected abstract void OnLoadDataHandle(string? slotName);

    /// <summary>Must end with <see cref="SaveSuccess"/> or <see cref="SaveFail"/>.</summary>
    protected abstract void OnSaveDataNowHandle(string? slotName, SlotSaveParam? saveParam);

    protected abstract void OnDeleteSlotHandle(string? slotName);

    protected abstract bool OnHasSlotHandle(string slotName);

    protected abstract bool IsSupportSlot();

    protected void LoadDataSuccess(string? saveData, string? slotName)
    {
        if (Adopt(saveData, slotName) is { } error)
        {
            LoadDataFail(LoadFailure(error.Message), slotName);
            return;
        }

        _isLoading = false;
        if (IsMain(slotName)) _mainDamage = null;
        var success = _successHandle;
        (_successHandle, _failHandle) = (null, null);

        OnLoadDataSuccessHandle();
        OnLoadSuccessHandle?.Invoke(slotName);
        success?.Invoke(slotName);
    }

    protected void LoadDataFail(string reason, string? slotName)
    {
        _isLoading = false;
        if (IsMain(slotName)) _mainDamage = reason;
        var fail = _failHandle;
        (_successHandle, _failHandle) = (null, null);

        fail?.Invoke(slotName, reason);
        OnLoadErrorHandle?.Invoke(slotName, reason);
    }

    protected void Saving(string? slotName)
    {
        if (IsSaving) return;
        IsSaving = true;
        OnSavingHandle?.Invoke(slotName);
    }

    protected void SaveEnd(string? slotName)
    {
        if (!IsSaving) return;
        IsSaving = false;
        OnSaveEndHandle?.Invoke(slotName);
    }

    protected void SaveSuccess(string? slotName)
    {
        SaveEnd(slotName);
        OnSaveSuccessHandle?.Invoke(slotName);
        if (!IsMain(slotName)) SaveSlotSuccess(slotName);
    }

    protected void SaveFail(string reason, string? slotName)
    {
        _failedSaves++;
        OnSaveFailedHandle(slotName);
        SaveEnd(slotName);
        OnSaveErrorHandle?.Invoke(slotName, reason);
        if (!IsMain(slotName)) SaveSlotFail(slotName, reason);
    }

    protected void SaveSlotSuccess(string? slotName) => _slotSaveSuccessHandle?.Invoke(slotName);

    protected void SaveSlotFail(string? slotName, string reason) => _slotSaveFailHandle?.Invoke(slotName, reason);

    protected void DeleteSuccess(string? slotName)
    {
        if (IsMain(slotName)) _mainDamage = null;
        OnDeleteSuccessHandle?.Invoke(slotName);
        _deleteSuccessHandle?.Invoke(slotName);
    }

    protected void DeleteFail(string reason, string? slotName)
    {
        OnDeleteErrorHandle?.Invoke(slotName, reason);
        _deleteFailHandle?.Invoke(slotName, reason);
    }

    protected void LogInfo(string info)
    {
        if (Setting.debugMode) Log.Info($"[Debug Slot_{UserId}]:{info}");
    }

    protected void LogError(string info)
    {
        if (Setting.debugMode) Log.Error($"[Debug Slot_{UserId}]:{info}");
    }

    protected static bool IsMain(string? slotName) => string.IsNullOrEmpty(slotName);

    protected internal static string LoadFailure(string detail) => "存档读取失败:" + detail;

    protected internal static string SaveFailure(string detail) => "存档保存失败：" + detail;

    private void LoadData(string? slotName, SuccessHandle? success, ErrorHandle? fail)
    {
        _isLoading = true;
        (_successHandle, _failHandle) = (success, fail);
        OnLoadDataHandle(slotName);
    }

    /// <summary>Gives the loaded text to the store and to every section, or to none of them; returns what went wrong.</summary>
    private Exception? Adopt(string? saveData, string? slotName)
    {
        // While this is set nothing is saved, whatever a section asks for in the middle of reading.
        _isLoading = true;
        var wasPrepared = HasDataPrepared;
        try
        {
            // Models with unsaved changes can only be put back if the store holds those changes.
            if (wasPrepared && IsSubDataDirty) TellSections(section => section.Internal_SaveDataBefore(null));
            OnDataLoadedHandle(saveData, slotName);
        }
        catch (Exception error)
        {
            return error;
        }

        try
        {
            HasDataPrepared = true;
            TellSections(section => section.Internal_LoadDataAfter(slotName));
            return null;
        }
        catch (Exception error)
        {
            OnDataRejectedHandle();
            TellSections(section => Log.Guard<string?>(section.Internal_LoadDataAfter, null));
            HasDataPrepared = wasPrepared;
            return error;
        }
    }

    private void SaveDataNow(string? slotName, SlotSaveParam? saveParam)
    {
        if (IsBusy) return;
        if (Prepare(slotName) is { } reason)
        {
            SaveFail(reason, slotName);
            return;
        }

        var failedBefore = _failedSaves;
        OnSaveDataNowHandle(slotName, saveParam);
        if (_failedSaves == failedBefore) TellSections(section => section.Internal_SaveDataAfter(slotName));
    }

    /// <summary>Begins a save and collects the sections' models; returns why it cannot go on.</summary>
    private string? Prepare(string? slotName)
    {
        try
        {
            Saving(slotName);
            TellSections(section => section.Internal_SaveDataBefore(slotName));
            return IsMain(slotName) ? _mainDamage : null;
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
            return error.Message;
        }
    }

    private bool CheckSlotSupport()
    {
        if (!IsSupportSlot()) Log.Error("该存档模块不支持槽!");
        return IsSupportSlot();
    }

    // By index, so that a section may register another.
    private void TellSections(Action<ISubSaveData> tell)
    {
        for (var i = 0; i < _subSaveDatas.Count; i++) tell(_subSaveDatas[i]);
    }
}
