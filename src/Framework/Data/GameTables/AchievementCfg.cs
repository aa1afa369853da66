/*
 * Reads the achievement table into one AchievementVO per row, keyed by the id column, and offers
 * the rows as choices labelled with id and title.
 */
namespace VudIruv;

/// <summary>Whether an achievement shows before it is unlocked.</summary>
public enum AchievementType
{
    Normal = 1,
    Hide = 2,
}

/// <summary>One achievement. Its title and descriptions are text ids.</summary>
public class AchievementVO
{
    public string id = "";
    public string title = "";
    public string lockDesc = "";
    public string unlockDesc = "";
    public AchievementType type;
}

/// <summary>The table of achievements.</summary>
public class AchievementCfg() : CSVConfig<AchievementVO, AchievementCfg>("Config/Achievement")
{
    /// <summary>
    /// A title id without a text adds nothing, because null joins as an empty string, so the label
    /// is then the id alone.
    /// </summary>
    public static List<DropdownItem> SelectionIds =>
        Instance.Choices(row => row.id, row => row.id + Visitor.Localization.GetLocalization(row.title));

    protected override AchievementVO OnDecodeCSVHandle(CSVLine data, out string key) => new()
    {
        id = key = data.GetString("id"),
        title = data.GetString("title"),
        lockDesc = data.GetString("lockDesc"),
        unlockDesc = data.GetString("unlockDesc"),
        type = data.GetIntEnum<AchievementType>("type"),
    };

    /// <summary>
    /// Shows the title's text id as it stands, not the text that SelectionIds looks up.
    /// </summary>
    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, AchievementVO vo) =>
        editorItem.displayName = $"{vo.id}({vo.title})";
}
