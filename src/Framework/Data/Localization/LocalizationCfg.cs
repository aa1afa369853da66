namespace VudIruv;

/// <summary>One text in one language.</summary>
public struct LocalizeVO()
{
    /// <summary>False in the blank record that stands for an unknown id.</summary>
    public bool inited;

    public string id = "";
    public string text = "";

    /// <summary>The text with its tags converted, for an authoring tool's preview.</summary>
    public string richText = "";

    public void RichTagPreview() => richText = Visitor.RichTag.CovertText(text);
}

/// <summary>The texts of one language by id.</summary>
public class LocalizationCfg : CSVConfig<LocalizeVO>
{
    private (string? Filter, int MaxChar, List<DropdownItem> Items)? _selection;

    /// <summary>A choice for every text of the primary language.</summary>
    public static List<DropdownItem> TextDropDownItems
    {
        get
        {
            var manager = Visitor.Localization;
            manager.InitInEditor(manager.DeviceLanguage, LanguageId.None, LanguageId.English);
            return manager.PrimaryLocalizeCfg.GetSelectionList();
        }
    }

    /// <summary>The text; null for an unknown id.</summary>
    public string? GetText(string? key) => GetData(key) is { inited: true } row ? row.text : null;

    /// <param name="filter">Keeps the rows whose id or text, in lower case, contains it.</param>
    /// <param name="maxChar">Where longer labels are cut; 0 for nowhere.</param>
    public List<DropdownItem> GetSelectionList(string? filter = "", int maxChar = 0)
    {
        if (_selection is { } cached && (cached.Filter, cached.MaxChar) == (filter, maxChar)) return cached.Items;

        List<DropdownItem> items =
        [
            .. from row in ConfigList
               where Matches(row.id) || Matches(row.text)
               let label = ZunTool.RemoveRichTags(Label(row))
               select new DropdownItem(maxChar > 0 ? label.SubstringByLength(maxChar, "...") : label, row.id),
        ];
        _selection = (filter, maxChar, items);
        return items;

        bool Matches(string text) => text.ToLowerInvariant().Contains(filter ?? "");
    }

    protected override LocalizeVO OnDecodeCSVHandle(CSVLine data, out string key) =>
        new() { inited = true, id = key = data.GetString("id"), text = data.GetString("text") };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, LocalizeVO vo) =>
        editorItem.displayName = Label(vo);

    protected override void OnParserResetHandle()
    {
        base.OnParserResetHandle();
        _selection = null;
    }

    private static string Label(LocalizeVO row) => $"{row.id}({row.text})";
}
