namespace VudIruv;

/// <summary>One language's translation of a text.</summary>
public class Localize_AllEditorItem
{
    public LanguageId languageId;

    /// <summary>The name of the language's text table, which is also the stem of its column names.</summary>
    public string fileName = "";

    public string localize_Target = "";
    public string localize_TargetUpperFirst = "";
    public string localize_Target_Override = "";
    public bool isNewChange;
}

/// <summary>
/// One Chinese source text with its translations. A language that has no item reads as "" and takes no changes.
/// </summary>
public class Localize_AllEditorVO
{
    public string id = "";
    public string localize_CN = "";
    public bool NeedTranslate = true;
    public List<Localize_AllEditorItem> localize_AllEditorItems = [];

    public string GetLanguageText(LanguageId language) =>
        language == LanguageId.Chinese ? localize_CN : Item(language)?.localize_Target ?? "";

    public string GetLanguageTextUpperFirst(LanguageId language) => Item(language)?.localize_TargetUpperFirst ?? "";

    /// <summary>The wording that counts: the override, else the capitalised form, else the translation.</summary>
    public string CheckText(LanguageId language) => Item(language) switch
    {
        null => "",
        { localize_Target_Override: not "" and var text } => text,
        { localize_TargetUpperFirst: not "" and var text } => text,
        var item => item.localize_Target,
    };

    public void SetLanguageText(LanguageId language, string newText) => Item(language)?.localize_Target = newText;

    public void SetLanguageTextUpperFirst(LanguageId language, string newText) =>
        Item(language)?.localize_TargetUpperFirst = newText;

    public void SetLanguageTextOverride(LanguageId language, string newText) =>
        Item(language)?.localize_Target_Override = newText;

    public void SetIsNewChange(LanguageId language, bool isNewChange) => Item(language)?.isNewChange = isNewChange;

    private Localize_AllEditorItem? Item(LanguageId language) =>
        localize_AllEditorItems.Find(item => item.languageId == language);
}
