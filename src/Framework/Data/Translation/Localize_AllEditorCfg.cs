/*
 * Maps the wide translation table to row objects and back. Decoding builds one item for each
 * language in LanguageCfg whose file name has a stem, and that stem names the language's columns.
 * Saving rebuilds the same names from the stem kept in the item, so a language missing from
 * LanguageCfg at decoding time gets no item and none of its columns are written here.
 */
namespace VudIruv;

/// <summary>The master translation table: every text, with four columns for each language.</summary>
public class Localize_AllEditorCfg()
    : CSVConfig<Localize_AllEditorVO, Localize_AllEditorCfg>("Config/localize/localize_AllEditor")
{
    /// <summary>
    /// Reading and saving share these suffixes, appended to the stem: localize_EN gives
    /// localize_EN_UpperFirst. Changing one loses touch with the columns of existing tables.
    /// </summary>
    private const string UpperFirst = "_UpperFirst";
    private const string Override = "_Override";
    private const string NewChange = "_isNewChange";

    protected override Localize_AllEditorVO OnDecodeCSVHandle(CSVLine data, out string key)
    {
        var row = new Localize_AllEditorVO
        {
            id = key = data.GetString("id"),
            localize_CN = data.GetString("localize_CN"),
            NeedTranslate = data.GetBool("NeedTranslate"),
            localize_AllEditorItems =
            [
                .. from language in LanguageCfg.Instance.ConfigList
                   let stem = language.file.GetFileName()
                   where stem != ""
                   select new Localize_AllEditorItem
                   {
                       languageId = language.languageId,
                       fileName = stem,
                       localize_Target = data.GetString(stem),
                       localize_TargetUpperFirst = data.GetString(stem + UpperFirst),
                       localize_Target_Override = data.GetString(stem + Override),
                       isNewChange = data.GetBool(stem + NewChange),
                   },
            ],
        };
        // The English flag comes from the plain isNewChange column and replaces the one read
        // above. Without an English item the call does nothing.
        row.SetIsNewChange(LanguageId.English, data.GetBool("isNewChange"));
        return row;
    }

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, Localize_AllEditorVO vo) =>
        editorItem.displayName = $"{vo.id}({vo.localize_CN})";

    protected override void OnProviderTableDataHandle(IDictionary<string, string> tableData, Localize_AllEditorVO vo)
    {
        AutoLoadTableData(tableData, vo);
        // Chinese is left out because its text is held in localize_CN, not in an item.
        foreach (var item in vo.localize_AllEditorItems.Where(item => item.languageId != LanguageId.Chinese))
        {
            tableData[item.fileName] = item.localize_Target;
            tableData[item.fileName + UpperFirst] = item.localize_TargetUpperFirst;
            tableData[item.fileName + Override] = item.localize_Target_Override;
            tableData[item.fileName + NewChange] = item.isNewChange.ToString();
        }
    }
}
