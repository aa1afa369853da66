using System.Collections;

namespace VudIruv;

/// <summary>A small record that is read from one table cell and can write itself back in the same form.</summary>
public abstract class BaseKeyData
{
    private readonly List<string> _tempStrings = [];

    public string Error { get; private set; } = "";

    /// <summary>The cell's text as it was read.</summary>
    public string Text { get; private set; } = "";

    public string[] OwnerValues { get; private set; } = [];

    public ConfigUtil.ParserType ParserType { get; private set; }

    public int ValueCount => OwnerValues.Length;

    public virtual List<DropdownItem> KeyList => ConfigUtil.GetConfigDropdownItems(KeyDataCfg);

    /// <summary>The table whose ids this record refers to.</summary>
    public virtual IConfig? KeyDataCfg => null;

    public void Init(string? text, ConfigUtil.ParserType parserType = ConfigUtil.ParserType.normal)
    {
        Text = text ?? "";
        ParserType = parserType;
        OwnerValues = ConfigUtil.ParserValueList(text, parserType);
        OnRead();
        OnInit(OwnerValues);
    }

    public void SetError(string error) => Error = error;

    public virtual string IsError() => "";

    public bool HasData(int index) => index >= 0 && index < ValueCount;

    /// <summary>A value without its outer braces; "" when there is none.</summary>
    public string GetString(int index) => OwnerValues.ElementAtOrDefault(index) switch
    {
        ['{', .. var inner, '}'] => inner,
        var value => value ?? "",
    };

    public int GetInt(int index) => ConfigUtil.ToInt(GetString(index));

    public float GetFloat(int index) => ConfigUtil.ToFloat(GetString(index));

    public bool GetBool(int index) => ConfigUtil.ToBool(GetString(index));

    public T GetIntEnum<T>(int index) where T : struct, Enum => ConfigUtil.ToIntEnum<T>(GetString(index));

    public T GetStringEnum<T>(int index) where T : struct, Enum => ConfigUtil.ToStringEnum<T>(GetString(index));

    /// <summary>The record as a cell; the text it was read from when it writes no values.</summary>
    public string GetTableStringData(ConfigUtil.ParserType parserType, bool nesting)
    {
        _tempStrings.Clear();
        OnWrite();
        var text = _tempStrings.Count > 0 ? ConfigUtil.ValueListToText([.. _tempStrings], parserType, nesting) : Text;
        _tempStrings.Clear();
        return text;
    }

    public string GetCopyStringValue() => GetTableStringData(ConfigUtil.ParserType.normal, false);

    public void CopyStringValue()
    {
        var text = GetCopyStringValue();
        ZunTool.CopyToClipboard(text);
        Log.Info(text);
    }

    protected static string ToJson(object? data) => JsonUtil.ToJson(data);

    protected static object? FromJson(string json, Type type) => JsonUtil.FromJson(json, type);

    protected static T? FromJson<T>(string json) => JsonUtil.FromJson<T>(json);

    protected virtual void OnInit(string[] values) { }

    protected virtual void OnRead() { }

    /// <summary>Calls <c>WriteData</c> once for each value.</summary>
    protected virtual void OnWrite()
    {
        foreach (var value in GetValues() ?? []) WriteData(value);
    }

    protected virtual List<string>? GetValues() => null;

    protected void WriteData(string value) => _tempStrings.Add(value);

    protected void WriteData(float value) => WriteData(ConfigUtil.ToText(value));

    protected void WriteData(int value) => WriteData(ConfigUtil.ToText(value));

    protected void WriteData(bool value) => WriteData(value.GetInt());

    protected void WriteData(Enum value) => WriteData(value.ToString());

    protected void WriteData(BaseKeyData value) => WriteData(ConfigUtil.Braced(ConfigUtil.KeyDataToText(value, true)));

    protected void WriteData(IList list)
    {
        // One record alone has no ";" to earn it braces, yet its "#" would split this record's values.
        var text = ConfigUtil.KeyDatasToText(list);
        WriteData(list.Count == 1 && ConfigUtil.ParserValueList(text).Length > 1 ? ConfigUtil.Braced(text) : text);
    }

    protected string ToTextValue(IEnumerable<string> datas) => ConfigUtil.ValueListToText([.. datas], ParserType, true);
}
