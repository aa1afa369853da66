using System.Globalization;

namespace VudIruv;

/// <summary>Reads the cells of one row by column name. A cell that is missing or unreadable gives the default.</summary>
public class CSVLine
{
    private IDictionary<string, string>? data;

    public void SetData(IDictionary<string, string> row) => data = row;

    public List<string> GetKeys() => data?.ToKeyList() ?? [];

    public string Get(string key, string defaultValue) => data.GetData(key, defaultValue);

    public int Get(string key, int defaultValue) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public float Get(string key, float defaultValue) => ConfigUtil.ToFloat(GetString(key), defaultValue);

    public string GetString(string key) => Get(key, "");

    public int GetInt(string key) => Get(key, 0);

    public float GetFloat(string key) => Get(key, 0f);

    /// <summary>True for "1" and "true" alone, which is stricter than <see cref="ConfigUtil.ToBool"/>.</summary>
    public bool GetBool(string key) => GetString(key).ToLowerInvariant() is "1" or "true";

    /// <summary>The cell as a member's name or number.</summary>
    public T GetStringEnum<T>(string key) where T : struct, Enum => ConfigUtil.ToStringEnum<T>(GetString(key));

    public T GetIntEnum<T>(string key) where T : struct, Enum => GetStringEnum<T>(key);
}
