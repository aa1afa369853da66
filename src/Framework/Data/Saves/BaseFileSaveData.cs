using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace VudIruv;

/// <summary>A store whose data are one map of texts, which its back end reads and writes as a JSON object.</summary>
public abstract class BaseFileSaveData(string? userId, BaseSaveSetting? setting) : BaseAutoSaveData(userId, setting)
{
    private OrderedDictionary<string, string?> cacheData = [];
    private OrderedDictionary<string, string?> _dataBeforeLoad = [];

    /// <summary>The text of the data until they change.</summary>
    private string? _json;

    /// <summary>
    /// The file's bytes, in a buffer that is kept and reused: a save and its copy in a slot write the same, and a later save
    /// writes over them. The length is -1 while the data have changed since.
    /// </summary>
    private byte[] _bytes = [];
    private int _byteCount = -1;

    private delegate string Cipher(string text, string key, string iv, CipherMode mode, PaddingMode padding);

    public string JsonData => _json ??= JsonUtil.ToJson(cacheData, null);

    public byte[] JsonBytes => Encoding.UTF8.GetBytes(JsonData);

    public EncryptType EncryptType => Setting.encryptType;

    /// <summary>What a save writes: <see cref="JsonData"/> in UTF-8.</summary>
    protected ReadOnlySpan<byte> FileBytes
    {
        get
        {
            if (_byteCount < 0) _byteCount = JsonUtil.ToJsonBytes(cacheData, ref _bytes);
            return _bytes.AsSpan(0, _byteCount);
        }
    }

    protected string Encrypt_Key => Setting.encryptKey;

    protected string Encrypt_IV => Setting.encryptIV;

    /// <summary>Completes a load with this text.</summary>
    public void LoadSaveData(string json, string? slotName) => LoadDataSuccess(json, slotName);

    public void LoadSaveData(byte[] bytes, string? slotName) => LoadSaveData(Encoding.UTF8.GetString(bytes), slotName);

    protected override void OnDataLoadedHandle(string? data, string? slotName) =>
        (_dataBeforeLoad, cacheData, _json, _byteCount) = (cacheData, Decode(data), null, -1);

    protected override void OnDataRejectedHandle() => (cacheData, _json, _byteCount) = (_dataBeforeLoad, null, -1);

    // Every write marks the store changed, also one of the value it holds; only then are the texts made again.
    protected override void SetData(string key, string value)
    {
        var (stored, text) = (Encrypt(key), Encrypt(value));
        if (cacheData.TryGetValue(stored, out var old) && old == text)
        {
            AutoSave();
            return;
        }

        cacheData[stored] = text;
        Changed();
    }

    protected override void SetData(string key, int value) => SetData(key, value.ToString(CultureInfo.InvariantCulture));

    protected override void SetData(string key, float value) => SetData(key, value.ToString(CultureInfo.InvariantCulture));

    protected override string GetData(string key, string defaultValue) =>
        cacheData.TryGetValue(Encrypt(key), out var value) ? Apply(DesHelper.Decrypt, value ?? "") : defaultValue;

    protected override int GetData(string key, int defaultValue) =>
        HasData(key) ? ConfigUtil.ToInt(GetData(key, "")) : defaultValue;

    // No thousands separators: "0,6" must not read as 6.
    protected override float GetData(string key, float defaultValue) => !HasData(key)
        ? defaultValue
        : float.TryParse(GetData(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    protected override bool HasData(string key) => cacheData.ContainsKey(Encrypt(key));

    protected override void DeleteData(string key)
    {
        if (cacheData.Remove(Encrypt(key))) Changed();
    }

    protected override void DeleteAllData()
    {
        cacheData.Clear();
        Changed();
    }

    private static OrderedDictionary<string, string?> Decode(string? data)
    {
        if (string.IsNullOrEmpty(data) || data.Trim() == "null") return [];

        // The reader skips blanks and zero bytes, which is what a file looks like after the disk has lost it.
        return JsonUtil.FromJson<OrderedDictionary<string, string?>>(data)
            ?? throw new InvalidDataException("The save is blank.");
    }

    private void Changed()
    {
        (_json, _byteCount) = (null, -1);
        AutoSave();
    }

    private string Encrypt(string text) => Apply(DesHelper.Encrypt, text);

    private string Apply(Cipher cipher, string text)
    {
        if (EncryptType == EncryptType.None) return text;
        try
        {
            return cipher(text, Encrypt_Key, Encrypt_IV, CipherMode.CBC, PaddingMode.PKCS7);
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error(error.Message);
            return text;
        }
    }
}
