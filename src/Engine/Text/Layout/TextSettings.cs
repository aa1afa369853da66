namespace Offcuts.Engine;

/// <summary>Everything that decides how a text is laid out. Comparing two is how a label knows that it has work to do.</summary>
internal readonly record struct TextSettings(string Text, Font Font, float FontSize)
{
    public FontStyle Style { get; init; }
    public TextAlignment Alignment { get; init; }
    public bool Tags { get; init; }
    public bool Wrap { get; init; }
    public bool Truncate { get; init; }
    public float LineSpacing { get; init; } = 1;

    /// <summary>In hundredths of the font size.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>How far the text may shrink to fit its box; null if it may not.</summary>
    public float? MinFontSize { get; init; }
}
