/*
 * Gives the game three roles for save stores, each with a backing field and a dispatcher that
 * relays its store's events. Assigning a role goes through Replace, which disposes of the old
 * store and moves the relay to the new one. Default and Local create a preferences store when they
 * are read while empty, whereas Global borrows Default. The SetData and GetData overloads and the
 * other data methods are shortcuts to Default.
 */
using System.Diagnostics.CodeAnalysis;

namespace VudIruv;

/// <summary>Holds the save stores by role. Its own reads and writes go to <see cref="Default"/>.</summary>
public class SaveDataManager
{
    public readonly SaveEventDispatcher localEvent = new();
    public readonly SaveEventDispatcher defaultEvent = new();
    public readonly SaveEventDispatcher globalEvent = new();

    private BaseSaveData? m_local;
    private BaseSaveData? m_defalut;
    private BaseSaveData? m_global;

    public static string DefaultSaveFolderPath => App.DataFolder;

    /// <summary>The progress of the chapter being played. Before login the preferences stand in.</summary>
    [AllowNull]
    public BaseSaveData Default
    {
        get => m_defalut ??= new SaveDataForPreferences();
        set => Replace(ref m_defalut, value, defaultEvent);
    }

    /// <summary>What belongs to no chapter, such as settings. Without a store of its own, <see cref="Default"/>.</summary>
    [AllowNull]
    public BaseSaveData Global
    {
        // The fallback is not kept in the field, so a later change of Default shows here at once.
        get => m_global ?? Default;
        set => Replace(ref m_global, value, globalEvent);
    }

    /// <summary>What stays on this device.</summary>
    [AllowNull]
    public BaseSaveData Local
    {
        // A separate object from the one Default creates, though both write to the same
        // Preferences.
        get => m_local ??= new SaveDataForPreferences();
        set => Replace(ref m_local, value, localEvent);
    }

    public void SetData(string key, Enum value) => Default.SetEnum(key, value);

    public void SetData(string key, int value) => Default.SetInt(key, value);

    public void SetData(string key, float value) => Default.SetFloat(key, value);

    public void SetData(string key, bool value) => Default.SetBool(key, value);

    public void SetData(string key, string value) => Default.SetString(key, value);

    /// <summary>
    /// Returns the enum's number, which the caller casts back to its enum type.
    /// </summary>
    public int GetData(string key, Enum defaultValue) => Default.GetEnum(key, defaultValue);

    public int GetData(string key, int defaultValue) => Default.GetInt(key, defaultValue);

    public float GetData(string key, float defaultValue) => Default.GetFloat(key, defaultValue);

    public bool GetData(string key, bool defaultValue) => Default.GetBool(key, defaultValue);

    public string GetData(string key, string defaultValue) => Default.GetString(key, defaultValue);

    public bool HasData(string key) => Default.HasKey(key);

    public void DeleteData(string key) => Default.DeleteKey(key);

    public void DeleteAllData() => Default.DeleteAll();

    public void SaveNow() => Default.SaveDataNow();

    public void Save() => SaveNow();

    public void DeleteSaveFile() => Default.DeleteSaveFile();

    private static void Replace(ref BaseSaveData? role, BaseSaveData? store, SaveEventDispatcher relay)
    {
        // Assigning the store that already fills the role must not dispose of it, as it stays in
        // use. A different store, or null, ends the old one, so callers must not go on using a
        // reference to it.
        if (role != store) role?.Dispose();
        role = store;
        // Moves the relay last; given null, it just lets go of the old store.
        relay.Internal_Register(store);
    }
}
