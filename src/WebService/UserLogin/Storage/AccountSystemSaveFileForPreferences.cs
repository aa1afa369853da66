namespace TamselGameService.UserLogin;

/// <summary>Keeps the account system's values in the preferences.</summary>
public class AccountSystemSaveFileForPreferences(string? account) : AccountSystemBaseSaveFile(account)
{
    protected override void SetStringImplement(string key, string? value)
    {
        if (value is null) Preferences.Delete(key);
        else Preferences.SetString(key, value);
    }

    protected override string GetStringImplement(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    protected override void SetFloatImplement(string key, float value) => Preferences.SetFloat(key, value);

    protected override float GetFloatImplement(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    protected override void SetIntImplement(string key, int value) => Preferences.SetInt(key, value);

    protected override int GetIntImplement(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    protected override void SaveNowImplement() => Preferences.Save();
}
