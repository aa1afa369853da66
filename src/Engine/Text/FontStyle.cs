namespace Offcuts.Engine;

/// <summary>Ways of dressing a font, which combine freely.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
