namespace VudIruv.AntiAddiction;

/// <summary>Gives a label of the kit the fonts that the kit's settings name.</summary>
public class AntiText : AntiBaseObject
{
    public void UpdateFont()
    {
        if (AntiSetting.Instance is not { } setting) return;
        if (GetComponent<Label>() is { } label && setting.textFont is { } font && label.Font != font) label.Font = font;
        if (GetComponent<RichLabel>() is { } rich && setting.fontAssetUI is { } richFont && rich.Font != richFont)
        {
            rich.Font = richFont;
            rich.RebuildMesh();
        }
    }

    protected override void OnStart() => UpdateFont();
}
