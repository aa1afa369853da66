/*
 * Backs the base store's typed reads and writes with the engine's Preferences. A write, or the
 * deletion of one key, reaches Preferences at once and then calls AutoSave; the save handler
 * flushes with Preferences.Save. There is nothing to read in beforehand, so both initialisation
 * and a load request report success straight away.
 */
namespace VudIruv;

/// <summary>A store kept in the engine's preferences. It is loaded from the start and has no slots.</summary>
public class SaveDataForPreferences(string? userId = "", BaseSaveSetting? setting = null) : BaseAutoSaveData(userId, setting)
{
    protected override void OnInitHandle()
    {
        base.OnInitHandle();
        // Comes after the base's own initialisation, and marks the store as loaded without a load
        // request.
        LoadDataSuccess(null, null);
    }

    protected override void SetData(string key, string value) => Set(Preferences.SetString, key, value);

    protected override void SetData(string key, float value) => Set(Preferences.SetFloat, key, value);

    protected override void SetData(string key, int value) => Set(Preferences.SetInt, key, value);

    protected override string GetData(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    protected override float GetData(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    protected override int GetData(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    protected override bool HasData(string key) => Preferences.HasKey(key);

    protected override void DeleteData(string key)
    {
        Preferences.Delete(key);
        AutoSave();
    }

    /// <summary>
    /// Refuses the request: it logs an error and leaves the keys in place.
    /// </summary>
    protected override void DeleteAllData() => Log.Error("该存档系统支持多槽存档，以防出错，不允许Preferences删除所有数据");

    /// <summary>
    /// Clears Preferences as a whole, so keys written through another instance of this class go as
    /// well.
    /// </summary>
    protected override void OnDeleteSaveFileHandle() => Preferences.DeleteAll();

    protected override void OnLoadDataHandle(string? slotName) => LoadDataSuccess("", slotName);

    protected override void OnSaveDataHandle(string? slotName, SlotSaveParam? saveParam)
    {
        Preferences.Save();
        SaveSuccess(slotName);
        LogInfo("SaveDataForPreferences存储成功");
    }

    protected override bool IsSupportSlot() => false;

    protected override bool OnHasSlotHandle(string slotName) => false;

    protected override void OnDeleteSlotHandle(string? slotName) { }

    /// <summary>
    /// Writes before AutoSave, so that a save started by that call already includes the new value.
    /// </summary>
    private void Set<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        AutoSave();
    }
}
