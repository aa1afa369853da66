namespace VudIruv;

/// <summary>One text as the translation tools see it.</summary>
public class BaseLocalizeVO
{
    public string id = "";
    public string text = "";
}

/// <summary>
/// A table of texts by id for the translation tools. The game reads its texts through <see cref="LocalizationManager"/>.
/// </summary>
public abstract class BaseLocalizeCfg<VO, Cfg>(string fileName) : CSVConfig<VO, Cfg>(fileName)
    where VO : BaseLocalizeVO, new() where Cfg : class, new()
{
    protected override VO OnDecodeCSVHandle(CSVLine data, out string key) =>
        new() { id = key = data.GetString("id"), text = data.GetString("text") };

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, VO vo) =>
        editorItem.displayName = $"{vo.id}({vo.text})";
}
