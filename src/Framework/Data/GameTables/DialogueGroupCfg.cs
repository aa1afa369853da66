namespace VudIruv;

/// <summary>Lines that are spoken one after another.</summary>
public class DialogueGroupVO
{
    public string ID = "";
    public string Description = "";

    /// <summary>Whether the player may advance while further lines remain.</summary>
    public bool CanClickNext;

    /// <summary>Whether the group is spoken only once.</summary>
    public bool Disposable;

    /// <summary>The lines' text ids.</summary>
    public List<string> DialogueIds = [];

    /// <summary>The group's sound; the chapter's when empty.</summary>
    public string DisplayAudioId = "";
}

/// <summary>The table of dialogue groups.</summary>
public class DialogueGroupCfg() : CSVConfig<DialogueGroupVO, DialogueGroupCfg>("Config/DialogueGroup")
{
    /// <summary>What the parser makes of any line end inside a quoted cell.</summary>
    private const string LineEnd = "\r\n";

    public static List<DropdownItem> _IDList => Instance.Choices(group => group.ID, group => $"{group.ID}.{group.Description}");

    protected override DialogueGroupVO OnDecodeCSVHandle(CSVLine data, out string key) => new()
    {
        ID = key = data.GetString("ID"),
        Description = data.GetString("Description"),
        CanClickNext = data.GetBool("CanClickNext"),
        Disposable = data.GetBool("Disposable"),
        DialogueIds = [.. data.GetString("DialogueIds").Split(LineEnd)],
        DisplayAudioId = data.GetString("DisplayAudioId"),
    };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, DialogueGroupVO vo) =>
        editorItem.displayName = $"{vo.Description}_{vo.ID}".Replace('/', '_');

    protected override void OnProviderTableDataHandle(IDictionary<string, string> tableData, DialogueGroupVO vo) =>
        tableData["DialogueIds"] = string.Join(LineEnd, vo.DialogueIds);
}
