namespace VudIruv;

/// <summary>One thing that can be picked up and used.</summary>
public class PropVO
{
    /// <summary>The chapter's name, "/" and the table's id cell.</summary>
    public string ID = "";

    public EGameChapter Chapter;

    /// <summary>A text id.</summary>
    public string Name = "";

    public string UIIcon = "";

    /// <summary>The number of uses after which the prop is gone.</summary>
    public int UsageCount;
}

/// <summary>The table of props, keyed like "Chapter1/Key".</summary>
public class PropCfg() : CSVConfig<PropVO, PropCfg>("Config/Prop")
{
    public static List<DropdownItem> _IDList => Instance.Choices(prop => prop.ID, prop => $"{prop.ID}.{prop.UIIcon}");

    public string GetPropIconPath(string? id) => "Icon/PropIcon/" + GetData(id).UIIcon;

    protected override PropVO OnDecodeCSVHandle(CSVLine data, out string key)
    {
        var chapter = data.GetStringEnum<EGameChapter>("Chapter");
        return new PropVO
        {
            ID = key = $"{chapter}/{data.GetString("ID")}",
            Chapter = chapter,
            Name = data.GetString("Name"),
            UIIcon = data.GetString("UIIcon"),
            UsageCount = data.GetInt("UsageCount"),
        };
    }

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, PropVO vo) =>
        editorItem.displayName = $"{vo.ID}({vo.UIIcon})";

    // Written back with its chapter, the id would gain that chapter again at the next read.
    protected override void OnProviderTableDataHandle(IDictionary<string, string> tableData, PropVO vo) =>
        tableData["ID"] = vo.ID.GetRemoveLastPreIndexOf("/");
}
