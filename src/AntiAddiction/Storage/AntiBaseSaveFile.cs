/*
 * Turns a caller's key into its stored form and hands it to the storage methods that a subclass
 * supplies. Each public read or write goes through ExchangeKey first, so the Implement methods
 * receive the finished key and must not prefix it again.
 */
namespace VudIruv.AntiAddiction;

/// <summary>
/// Where the kit keeps its per-player state. Every key is stored as "Anti_" + key, or as "Anti_" + account + "_" + key for a
/// store made for an account.
/// </summary>
public abstract class AntiBaseSaveFile(string account)
{
    /// <summary>
    /// A null account becomes "", which ExchangeKey treats as no account.
    /// </summary>
    protected string _account = account ?? "";

    public void SetString(string key, string value) => SetStringImplement(ExchangeKey(key), value);

    public string GetString(string key, string defaultValue = "") => GetStringImplement(ExchangeKey(key), defaultValue);

    public void SetFloat(string key, float value) => SetFloatImplement(ExchangeKey(key), value);

    public float GetFloat(string key, float defaultValue = 0) => GetFloatImplement(ExchangeKey(key), defaultValue);

    public void SetInt(string key, int value) => SetIntImplement(ExchangeKey(key), value);

    public int GetInt(string key, int defaultValue = 0) => GetIntImplement(ExchangeKey(key), defaultValue);

    public void Save() => SaveNowImplement();

    /// <summary>
    /// BirthDay becomes Anti_BirthDay without an account and Anti_42_BirthDay for account 42.
    /// Changing either form would leave values already stored under the old keys unread.
    /// </summary>
    public string ExchangeKey(string key) => _account == "" ? "Anti_" + key : "Anti_" + _account + "_" + key;

    protected abstract void SetStringImplement(string key, string value);

    protected abstract string GetStringImplement(string key, string defaultValue);

    protected abstract void SetFloatImplement(string key, float value);

    protected abstract float GetFloatImplement(string key, float defaultValue);

    protected abstract void SetIntImplement(string key, int value);

    protected abstract int GetIntImplement(string key, int defaultValue);

    protected abstract void SaveNowImplement();
}
