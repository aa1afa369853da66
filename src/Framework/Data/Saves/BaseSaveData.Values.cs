/*
 * Turns typed reads and writes into calls on the back end's abstract operations, after ExchangeKey
 * has put the user's prefix on the key. Bools and enums travel as numbers through SetInt and
 * GetInt. Callers pass bare keys, since one prefixed beforehand would get the prefix twice.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace VudIruv;

public abstract partial class BaseSaveData
{
    public void SetString(string key, string value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(key, value);
    }

    public void SetInt(string key, int value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(key, value);
    }

    public void SetFloat(string key, float value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(key, value);
    }

    /// <summary>
    /// The key goes on bare because SetInt prefixes it; the debug log then names SetInt as the
    /// operation.
    /// </summary>
    public void SetBool(string key, bool value) => SetInt(key, value.GetInt());

    public void SetEnum(string key, Enum value) => SetInt(key, NumberOf(value));

    public string GetString(string key, string defaultValue = "") => GetData(ExchangeKey(key), defaultValue);

    public int GetInt(string key, int defaultValue = 0) => GetData(ExchangeKey(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetData(ExchangeKey(key), defaultValue);

    /// <summary>
    /// Any stored number but 0 reads as true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue.GetInt()) != 0;

    public int GetEnum(string key, Enum defaultValue) => GetInt(key, NumberOf(defaultValue));

    public bool HasKey(string key) => HasData(ExchangeKey(key));

    /// <summary>
    /// An absent key causes neither a log line nor a call to DeleteData.
    /// </summary>
    public void DeleteKey(string key)
    {
        if (!HasKey(key)) return;
        LogInfo($"DeleteKey:key={ExchangeKey(key)}");
        DeleteData(ExchangeKey(key));
    }

    // A back end's operations take keys that already carry the user's prefix.
    protected abstract void SetData(string key, string value);

    protected abstract void SetData(string key, float value);

    protected abstract void SetData(string key, int value);

    protected abstract string GetData(string key, string defaultValue);

    protected abstract float GetData(string key, float defaultValue);

    protected abstract int GetData(string key, int defaultValue);

    protected abstract bool HasData(string key);

    protected abstract void DeleteData(string key);

    protected abstract void DeleteAllData();

    /// <summary>
    /// Throws OverflowException outside the int range, as for 3000000000 in an enum based on long;
    /// GetEnum converts its default even when the key is stored.
    /// </summary>
    private static int NumberOf(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// For user "7", "gold" becomes "7_gold"; with an empty UserId it stays "gold".
    /// </summary>
    private string ExchangeKey(string key) => UserId == "" ? key : $"{UserId}_{key}";

    /// <summary>
    /// Takes the bare key; the compiler fills operation with the calling method's name.
    /// </summary>
    private void LogWrite<T>(string key, T value, [CallerMemberName] string operation = "")
    {
        if (Setting.debugMode) LogInfo($"{operation}:key={ExchangeKey(key)} value={value}");
    }
}
