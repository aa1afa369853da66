/*
 * Forwards each storage call straight to Preferences, with the base class having already built the
 * key from the prefix and account. Stores for different accounts therefore share one preference
 * store and are kept apart by their keys alone.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Keeps the kit's state in the platform's preference store.</summary>
public class AntiSaveFileForPreferences(string account) : AntiBaseSaveFile(account)
{
    /// <summary>
    /// The key arrives complete here, so it is passed on unchanged.
    /// </summary>
    protected override void SetStringImplement(string key, string value) => Preferences.SetString(key, value);

    protected override string GetStringImplement(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    protected override void SetFloatImplement(string key, float value) => Preferences.SetFloat(key, value);

    protected override float GetFloatImplement(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    protected override void SetIntImplement(string key, int value) => Preferences.SetInt(key, value);

    protected override int GetIntImplement(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    /// <summary>
    /// Flushes the whole preference store, not just this account's keys.
    /// </summary>
    protected override void SaveNowImplement() => Preferences.Save();
}
