/*
 * Reads the dialogue table into pairs of id and text id, and turns ids back into rows or into
 * labelled choices.
 */
namespace VudIruv;

/// <summary>One line of dialogue.</summary>
public class DialogueVO
{
    public string id = "";
    public string localizationKey = "";
}

/// <summary>The table of single lines of dialogue.</summary>
public class DialogueCfg() : CSVConfig<DialogueVO, DialogueCfg>("Config/Dialogue")
{
    public static List<DropdownItem> _IDList =>
        Instance.Choices(line => line.id, line => $"{line.id}.{Visitor.Localization.GetLocalization(line.localizationKey)}");

    /// <summary>
    /// Appends one row per id in the order given, repeats included. What result already holds
    /// stays, so a caller that reuses a list must clear it first.
    /// </summary>
    public void GetDialogues(string[] ids, List<DialogueVO> result) => result.AddRange(ids.Select(GetData));

    protected override DialogueVO OnDecodeCSVHandle(CSVLine data, out string key) =>
        new() { id = key = data.GetString("id"), localizationKey = data.GetString("localizationKey") };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, DialogueVO vo) =>
        editorItem.displayName = vo.id;
}
