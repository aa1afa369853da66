namespace VudIruv;

/// <summary>A column of some table from which texts are collected, and the prefix of their ids.</summary>
public class Localize_LoaderVO
{
    public string id = "";
    public string Table = "";
    public string Prefix = "";
    public string Field = "";
}

/// <summary>Where the translation tools collect texts.</summary>
public class Localize_LoaderCfg() : CSVConfig<Localize_LoaderVO, Localize_LoaderCfg>("Config/localize/localize_Loader")
{
    protected override Localize_LoaderVO OnDecodeCSVHandle(CSVLine data, out string key) => new()
    {
        id = key = data.GetString("id"),
        Table = data.GetString("Table"),
        Prefix = data.GetString("Prefix"),
        Field = data.GetString("Field"),
    };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, Localize_LoaderVO vo) =>
        editorItem.displayName = $"{vo.id}({vo.Table})";
}
