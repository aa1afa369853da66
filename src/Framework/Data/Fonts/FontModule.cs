/*
 * Looks up the font data of a language and applies it to labels. The constructor indexes the
 * settings' entries by language, and GetFontData falls back to the default entry for a language
 * without one. VerifyFont goes through the shared Instance and changes nothing when no data is
 * found.
 */
using System.Globalization;

namespace VudIruv;

/// <summary>Gives labels the font of a language. Without font settings they keep their own.</summary>
public class FontModule : Singleton<FontModule>
{
    private readonly Dictionary<LanguageId, FontData> fontDatas = [];
    private readonly FontSettings? _settings = FontSettings.Instance;

    public FontModule()
    {
        foreach (var data in _settings?.otherFontDatas ?? [])
        {
            // The first entry for a language is kept; a later one is only logged.
            if (!fontDatas.TryAdd(data.languageId, data)) Log.Error("Font重复!");
        }
    }

    public static void VerifyFont(ILabel label, LanguageId language) => VerifyFont(label, LabelTextFontType.None, language);

    /// <param name="role">Counts for rich labels only.</param>
    public static void VerifyFont(ILabel label, LabelTextFontType role, LanguageId language)
    {
        if (Instance.GetFontData(language) is not { } data) return;
        if (label is not RichLabel rich)
        {
            label.Font = data.font ?? label.Font;
            return;
        }

        rich.Font = data.GetFont(role) ?? rich.Font;
        rich.CharacterSpacing = data.GetCharacter(role);
        // Only the bold flag is set or cleared, so other styles such as italic stay.
        rich.FontStyle = data.GetBold(role) ? rich.FontStyle | FontStyle.Bold : rich.FontStyle & ~FontStyle.Bold;
        // Lowercasing comes first because ToTitleCase leaves words in full capitals alone: "NEW
        // GAME" becomes "New Game".
        if (role == LabelTextFontType.Title && language == LanguageId.English)
            rich.Text = CultureInfo.CurrentCulture.TextInfo.ToTitleCase(rich.Text.ToLower(CultureInfo.CurrentCulture));
    }

    public FontData? GetFontData(LanguageId language) => fontDatas.GetValueOrDefault(language) ?? _settings?.defaultFontData;

    public Font? GetFontByLanguage(LanguageId language) => GetFontData(language)?.font;
}
