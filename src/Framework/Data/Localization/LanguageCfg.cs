namespace VudIruv;

/// <summary>One language that the game offers.</summary>
public struct LanguageVO()
{
    /// <summary>False in the blank record that stands for a missing row.</summary>
    public bool inited;

    public string id = "";

    /// <summary>The path of its text table below "Config/".</summary>
    public string file = "";

    /// <summary>Its own name for itself.</summary>
    public string displayName = "";

    public LanguageId languageId;

    public static List<DropdownItem> SelectionList =>
        [.. Enum.GetNames<LanguageId>().Except([nameof(LanguageId.None)]).Select(name => new DropdownItem(name, name))];
}

/// <summary>The table of languages. The first is the fallback.</summary>
public class LanguageCfg() : CSVConfig<LanguageVO, LanguageCfg>("Config/localize/language")
{
    public LanguageId DefaultLanguage => ConfigList is [var first, ..] ? first.languageId : LanguageId.English;

    public LanguageVO GetLanguageData(LanguageId language) => GetData(language.ToString());

    public bool HasLanguage(LanguageId language) => language != LanguageId.None && HasData(language.ToString());

    public LanguageVO GetFirstLanguage() => ConfigList.FirstOrDefault(new LanguageVO());

    protected override LanguageVO OnDecodeCSVHandle(CSVLine data, out string key)
    {
        key = data.GetString("id");
        if (!Enum.TryParse<LanguageId>(key, out var language) || !Enum.IsDefined(language)) Log.Error("语言id配置错误：" + key);
        return new LanguageVO
        {
            inited = true,
            id = key,
            file = data.GetString("file"),
            displayName = data.GetString("displayName"),
            languageId = language,
        };
    }

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, LanguageVO vo) =>
        editorItem.displayName = $"{vo.id}({vo.displayName})";
}
