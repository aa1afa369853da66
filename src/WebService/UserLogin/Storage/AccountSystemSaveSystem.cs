namespace TamselGameService.UserLogin;

/// <summary>The account system's store: the preferences, unless another file has been put in their place.</summary>
public static class AccountSystemSaveSystem
{
    private static AccountSystemBaseSaveFile? _saveFile;

    static AccountSystemSaveSystem() => ProcessState.OnReset(() => _saveFile = null);

    private static AccountSystemBaseSaveFile SaveFile => _saveFile ??= new AccountSystemSaveFileForPreferences("");

    public static void SetCustomSaveFile(AccountSystemBaseSaveFile? saveFile) => _saveFile = saveFile;

    public static void SetString(string key, string? value) => SaveFile.SetString(key, value);

    public static string GetString(string key, string defaultValue = "") => SaveFile.GetString(key, defaultValue);

    public static void SetFloat(string key, float value) => SaveFile.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => SaveFile.GetFloat(key, defaultValue);

    public static void SetInt(string key, int value) => SaveFile.SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => SaveFile.GetInt(key, defaultValue);

    public static void Save() => SaveFile.Save();
}
