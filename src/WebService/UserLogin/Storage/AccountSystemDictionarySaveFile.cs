using static System.Globalization.CultureInfo;

namespace TamselGameService.UserLogin;

/// <summary>Keeps the account system's values as texts, in memory only.</summary>
public class AccountSystemDictionarySaveFile() : AccountSystemBaseSaveFile("")
{
    private readonly Dictionary<string, string> cacheData = [];

    public bool HasData(string key) => cacheData.ContainsKey(ExchangeKey(key));

    protected override void SetStringImplement(string key, string? value)
    {
        if (value is null) cacheData.Remove(key);
        else cacheData[key] = value;
    }

    protected override string GetStringImplement(string key, string defaultValue) => cacheData.GetValueOrDefault(key, defaultValue);

    protected override void SetFloatImplement(string key, float value) => cacheData[key] = value.ToString(InvariantCulture);

    protected override float GetFloatImplement(string key, float defaultValue) =>
        float.TryParse(cacheData.GetValueOrDefault(key), InvariantCulture, out var value) ? value : defaultValue;

    protected override void SetIntImplement(string key, int value) => cacheData[key] = value.ToString(InvariantCulture);

    protected override int GetIntImplement(string key, int defaultValue) =>
        int.TryParse(cacheData.GetValueOrDefault(key), InvariantCulture, out var value) ? value : defaultValue;

    protected override void SaveNowImplement() { }
}
