namespace VudIruv;

/// <summary>Keeps its object's label in the language's font, whatever text it shows.</summary>
public class LocalizationFont : LocalizeTarget
{
    /// <summary>When off, the font changes only through <see cref="UpdateFont"/>.</summary>
    public bool autoLocalization = true;

    public LabelTextFontType labelTextFontType;
    public Label? label;
    public WorldLabel? text3d;
    public RichLabel? richLabel;

    public void UpdateFont()
    {
        if (LabelLookup.Find(this, ref label, ref text3d, ref richLabel) is { } target)
            FontModule.VerifyFont(target, labelTextFontType, CurrentLanguage);
    }

    protected override void OnAddListenerHandle()
    {
        if (autoLocalization) base.OnAddListenerHandle();
    }

    protected override void OnLocalizeUpdateHandle()
    {
        if (autoLocalization) UpdateFont();
    }
}
