namespace TamselGameService.UserLogin;

/// <summary>Where the account system keeps small values. The keys of one account are set apart by its name.</summary>
public abstract class AccountSystemBaseSaveFile(string? account)
{
    private const string Prefix = "AccountSystem_";

    private readonly string _account = account ?? "";

    /// <summary>Null deletes the entry.</summary>
    public void SetString(string key, string? value) => SetStringImplement(ExchangeKey(key), value);

    public string GetString(string key, string defaultValue = "") => GetStringImplement(ExchangeKey(key), defaultValue);

    public void SetFloat(string key, float value) => SetFloatImplement(ExchangeKey(key), value);

    public float GetFloat(string key, float defaultValue = 0) => GetFloatImplement(ExchangeKey(key), defaultValue);

    public void SetInt(string key, int value) => SetIntImplement(ExchangeKey(key), value);

    public int GetInt(string key, int defaultValue = 0) => GetIntImplement(ExchangeKey(key), defaultValue);

    public void Save() => SaveNowImplement();

    protected string ExchangeKey(string key) => _account == "" ? Prefix + key : $"{Prefix}{_account}_{key}";

    protected abstract void SetStringImplement(string key, string? value);

    protected abstract string GetStringImplement(string key, string defaultValue);

    protected abstract void SetFloatImplement(string key, float value);

    protected abstract float GetFloatImplement(string key, float defaultValue);

    protected abstract void SetIntImplement(string key, int value);

    protected abstract int GetIntImplement(string key, int defaultValue);

    protected abstract void SaveNowImplement();
}
