namespace VudIruv;

/// <summary>What a rich label is for, which decides its font.</summary>
public enum LabelTextFontType
{
    None,
    Title,
    Desc,
    Number,
    Letter,
}

/// <summary>The font of one role in one language.</summary>
public class FontTypeData
{
    public LabelTextFontType labelTextFontType;
    public Font? richFont;

    /// <summary>The character spacing.</summary>
    public float character;

    public bool bold;
}

/// <summary>The fonts of one language.</summary>
public class FontData
{
    public LanguageId languageId;

    /// <summary>For plain and world labels.</summary>
    public Font? font;

    /// <summary>For rich labels whose role has no entry, like the spacing <see cref="character"/>.</summary>
    public Font? richFont;

    public float character;
    public List<FontTypeData> FontTypeDatas = [];

    public Font? GetFont(LabelTextFontType type) => Role(type) is { } role ? role.richFont : richFont;

    public float GetCharacter(LabelTextFontType type) => Role(type)?.character ?? character;

    public bool GetBold(LabelTextFontType type) => Role(type)?.bold ?? false;

    private FontTypeData? Role(LabelTextFontType type) => FontTypeDatas.Find(role => role.labelTextFontType == type);
}
