/*
 * Reads the card table into CardVO rows, keyed by ID, and finds a card by id, by scene or by
 * chapter. The three finders scan the list from its start, so the first match wins and null means
 * that no card fits. A caller must therefore check the result before using it.
 */
namespace VudIruv;

/// <summary>One card: a level, its scene, and what plays when it is entered.</summary>
public class CardVO
{
    public string ID = "";
    public EGameChapter Chapter;
    public string Name = "";
    public string UIIcon = "";

    /// <summary>The scene's name.</summary>
    public string ToLevel = "";

    /// <summary>The resource path of a sound.</summary>
    public string EnterSound = "";

    /// <summary>
    /// Parser2List makes this list from a single cell, whose column is spelt the same way.
    /// </summary>
    public List<string> Dilogues = [];
    public string AppearDialogueGroup = "";
    public string InitialEntryDialogueGroup = "";
    public string NormalRoundDialogueGroup = "";
}

/// <summary>The table of cards.</summary>
public class CardCfg() : CSVConfig<CardVO, CardCfg>("Config/Card")
{
    public static List<DropdownItem> _IDList => Instance.Choices(card => card.ID, card => $"{card.ID}.{card.Name}");

    /// <summary>The card with that id in any letter case.</summary>
    public CardVO? GetDataByID(string? id) => ConfigList.Find(card => card.ID.Equals(id, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Letter case must match here, unlike in GetDataByID, and an empty name finds the first card
    /// whose ToLevel is empty.
    /// </summary>
    public CardVO? GetDataBySceneName(string? sceneName) => ConfigList.Find(card => card.ToLevel == sceneName);

    /// <summary>
    /// When several cards share a chapter, their order in the list decides which one is returned.
    /// </summary>
    public CardVO? GetFirstByChapter(EGameChapter chapter) => ConfigList.Find(card => card.Chapter == chapter);

    protected override CardVO OnDecodeCSVHandle(CSVLine data, out string key) => new()
    {
        Chapter = data.GetStringEnum<EGameChapter>("Chapter"),
        ID = key = data.GetString("ID"),
        Name = data.GetString("Name"),
        UIIcon = data.GetString("UIIcon"),
        ToLevel = data.GetString("ToLevel"),
        EnterSound = data.GetString("EnterSound"),
        Dilogues = ConfigUtil.Parser2List(data.GetString("Dilogues")),
        AppearDialogueGroup = data.GetString("AppearDialogueGroup"),
        InitialEntryDialogueGroup = data.GetString("InitialEntryDialogueGroup"),
        NormalRoundDialogueGroup = data.GetString("NormalRoundDialogueGroup"),
    };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, CardVO vo) =>
        editorItem.displayName = $"{vo.ID}({vo.Name})";
}
