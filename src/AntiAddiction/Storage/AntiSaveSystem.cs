namespace VudIruv.AntiAddiction;

/// <summary>Routes the kit's reads and writes to one replaceable store; by default the preference store, with no account.</summary>
public static class AntiSaveSystem
{
    private static AntiBaseSaveFile? _saveFile;

    static AntiSaveSystem() => ProcessState.OnReset(() => _saveFile = null);

    public static AntiBaseSaveFile SaveFile => _saveFile ??= new AntiSaveFileForPreferences("");

    /// <summary>Nothing is copied: from now on every read goes to the new store. Null brings the default back.</summary>
    public static void SetCustomSaveFile(AntiBaseSaveFile? file) => _saveFile = file;

    public static void SetString(string key, string value) => SaveFile.SetString(key, value);

    public static string GetString(string key, string defaultValue = "") => SaveFile.GetString(key, defaultValue);

    public static void SetFloat(string key, float value) => SaveFile.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => SaveFile.GetFloat(key, defaultValue);

    public static void SetInt(string key, int value) => SaveFile.SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => SaveFile.GetInt(key, defaultValue);

    public static void Save() => SaveFile.Save();
}
