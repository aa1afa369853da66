namespace VudIruv;

/// <summary>The project's fonts by language.</summary>
public class FontSettings : BaseScriptableObject
{
    /// <summary>For every language without an entry of its own.</summary>
    public FontData? defaultFontData;

    public FontData[] otherFontDatas = [];

    public static FontSettings? Instance => Resources.Load<FontSettings>(nameof(FontSettings));
}
