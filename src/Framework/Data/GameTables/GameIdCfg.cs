namespace VudIruv;

/// <summary>One thing that can be unlocked.</summary>
public class GameIdVO
{
    public string ID = "";
    public EGameChapter Chapter;
    public string Name = "";

    /// <summary>The dialogue group that is spoken when it unlocks.</summary>
    public string FinishDialogueGroup = "";
}

/// <summary>The table of game ids.</summary>
public class GameIdCfg() : CSVConfig<GameIdVO, GameIdCfg>("Config/GameId")
{
    /// <summary>Stands for no id.</summary>
    public const string DefaultID = "<None>";

    public static List<DropdownItem> _IDList => Instance.Choices(game => game.ID, Label);

    protected override GameIdVO OnDecodeCSVHandle(CSVLine data, out string key) => new()
    {
        Chapter = data.GetStringEnum<EGameChapter>("Chapter"),
        ID = key = data.GetString("ID"),
        Name = data.GetString("Name"),
        FinishDialogueGroup = data.GetString("FinishDialogueGroup"),
    };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, GameIdVO vo) =>
        editorItem.displayName = Label(vo);

    private static string Label(GameIdVO game) => $"{game.ID}({game.Name})";
}
