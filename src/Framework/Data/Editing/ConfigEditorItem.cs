/*
 * Wraps a table row for editing and tracks whether it was changed. The row object is in the
 * inherited data field and its table in CsvConfig; the names, the key and the table data are
 * worked out from these two on each call. OnValueChanged raises a flag that EndChangeCheck reads
 * and clears, and a move to another ModifyState clears it too.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace VudIruv;

/// <summary>One table row in a table editor: its label, its place in the tree and what has been done to it.</summary>
public partial class ConfigEditorItem : ObjectEditorItem
{
    public string displayName = "";
    public Texture? displayIcon;
    public IConfig? CsvConfig;
    public string treePath = "";
    public Action<ConfigEditorItem>? OnValueChangedAction;

    private ConfigEditorItem? _underByItem;

    public enum ConfigEditorItemState
    {
        None,
        Modified,
        Deleted,
        Added,
    }

    public bool IsValueChanged { get; private set; }

    public ConfigEditorItemState ModifyState
    {
        get;
        set
        {
            // The comparison must come before the assignment. Setting the same state again leaves
            // a pending change flag alone.
            if (field != value) IsValueChanged = false;
            field = value;
        }
    }

    public string? FileName => Table?.FileName;

    public string? ConfigName => FileName?.Replace("Config/", "");

    public string? IdName => Table?.IdName;

    public string IdValue => Table is { } table ? GetIdValue(table) : "";

    /// <summary>
    /// Reading through this property logs a missing table; callers then get null or an empty text.
    /// </summary>
    private IConfig? Table
    {
        get
        {
            if (CsvConfig is null) Log.Error("CsvConfig 文件不存在: " + displayName);
            return CsvConfig;
        }
    }

    /// <summary>The text of the row's field that is named like the table's key column.</summary>
    public string GetIdValue(IConfig csvConfig)
    {
        // Only fields are searched, not properties. Case is ignored, so a key column "ID" finds a
        // field "id".
        const BindingFlags Lookup = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;
        if (data.GetType().GetField(csvConfig.IdName, Lookup) is { } id) return ConfigUtil.ToText(id.GetValue(data));

        Log.Error($"{data.GetType().Name} 未找到成员变量：{csvConfig.IdName}");
        return "";
    }

    /// <summary>
    /// With the file name "Config/Item" and the label "&lt;b&gt;Sword&lt;/b&gt;" the path is
    /// "/Item/Sword".
    /// </summary>
    public string GetTreePath() => $"{FileName?.Replace("Config", "")}/{Tag().Replace(displayName, "")}";

    public Texture? GetTreeIcon() => displayIcon;

    public void InsertUnder(ConfigEditorItem? byItem) => _underByItem = byItem;

    public void CleanInsertUnder() => InsertUnder(null);

    public ConfigEditorItem? GetInsertUnderItem() => _underByItem;

    /// <summary>Whether a value has changed since the last call.</summary>
    public bool EndChangeCheck()
    {
        var wasChanged = IsValueChanged;
        IsValueChanged = false;
        return wasChanged;
    }

    public OrderedDictionary<string, string>? GetTableData() => Table?.GetTableData(data);

    public ConfigEditorItem? Clone()
    {
        var clone = CsvConfig?.Clone(this);
        // The path is worked out again from the clone's own table and label, whatever the table
        // put there.
        clone?.treePath = clone.GetTreePath();
        return clone;
    }

    public override void OnValueChanged()
    {
        // The flag is set before the callback, so a handler already sees the change and may clear
        // it.
        IsValueChanged = true;
        OnValueChangedAction?.Invoke(this);
    }

    /// <summary>
    /// The lazy match stops at the first "&gt;", so text between two tags survives.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();
}
