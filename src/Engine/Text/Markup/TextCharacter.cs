using System.Text;

namespace Offcuts.Engine;

/// <summary>A character that is shown, with what the tags around it ask for.</summary>
internal readonly record struct TextCharacter(Rune Rune, TagStyle Style);

/// <summary>A length that is partly fixed and partly a multiple of the label's font size.</summary>
internal readonly record struct TextLength(float Pixels, float Ems)
{
    public float At(float fontSize) => Pixels + Ems * fontSize;

    public TextLength Times(float factor) => new(Pixels * factor, Ems * factor);
}

/// <summary>The sum of the tags that are open at some point of a text. What is null is left to the label.</summary>
internal sealed record TagStyle(FontStyle Font)
{
    public TextLength Size { get; init; } = new(0, 1);
    public TextLength Rise { get; init; }
    public TextLength Spacing { get; init; }

    /// <summary>Blank room before the character.</summary>
    public TextLength Gap { get; init; }

    public Color? Color { get; init; }
    public float? Alpha { get; init; }
    public Color? Highlight { get; init; }

    /// <summary>0 for left, 1 for right.</summary>
    public float? Alignment { get; init; }

    public bool NoBreak { get; init; }
    public LetterCase Case { get; init; }
}

internal enum LetterCase
{
    AsWritten,
    Lower,
    Upper,
    SmallCapitals,
}
