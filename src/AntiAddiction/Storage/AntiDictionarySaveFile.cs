/*
 * Implements the store on a dictionary of strings, so nothing outlives the instance. Numbers are
 * written and parsed with the invariant culture, which keeps the decimal point the same on every
 * device.
 */
using System.Globalization;

namespace VudIruv.AntiAddiction;

/// <summary>Keeps the kit's state in memory only, as text; a number that does not read gives the caller's default.</summary>
public class AntiDictionarySaveFile() : AntiBaseSaveFile("")
{
    /// <summary>
    /// Keyed by the finished key, so code that reads it directly must look for Anti_PlaySeconds,
    /// not PlaySeconds.
    /// </summary>
    public readonly Dictionary<string, string> cacheData = [];

    public bool HasData(string key) => cacheData.ContainsKey(ExchangeKey(key));

    /// <summary>
    /// A null is stored as "", so a later read gives "" and not the caller's default.
    /// </summary>
    protected override void SetStringImplement(string key, string value) => cacheData[key] = value ?? "";

    protected override string GetStringImplement(string key, string defaultValue) => cacheData.GetValueOrDefault(key, defaultValue);

    protected override void SetFloatImplement(string key, float value) => cacheData[key] = value.ToString(CultureInfo.InvariantCulture);

    protected override float GetFloatImplement(string key, float defaultValue) =>
        cacheData.TryGetValue(key, out var text) && float.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    protected override void SetIntImplement(string key, int value) => cacheData[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing key and unreadable text both end in the default: 1.5 written by SetFloat does not
    /// parse as an int.
    /// </summary>
    protected override int GetIntImplement(string key, int defaultValue) =>
        cacheData.TryGetValue(key, out var text) && int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>
    /// The dictionary is the store itself, so there is nothing to flush.
    /// </summary>
    protected override void SaveNowImplement() { }
}
