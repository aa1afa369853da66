namespace Offcuts.Engine;

/// <summary>A whole tag with its angle brackets, or one plain character.</summary>
public readonly record struct TextSymbol(string Text, bool IsTag);

/// <summary>Cuts text into tags and characters, so that it can be typed out or rewritten without breaking a tag.</summary>
public static class TextTags
{
    /// <summary>
    /// A tag runs from a '&lt;' to the first '&gt;' after it; a '&lt;' with none after it is a plain character.
    /// </summary>
    public static List<TextSymbol> Split(string? text)
    {
        List<TextSymbol> symbols = [];
        for (var at = 0; at < text?.Length;)
        {
            var tagLength = TagLengthAt(text, at);
            var length = tagLength > 0 ? tagLength : char.IsSurrogatePair(text, at) ? 2 : 1;
            symbols.Add(new TextSymbol(text.Substring(at, length), tagLength > 0));
            at += length;
        }

        return symbols;
    }

    /// <summary>The characters that a label shows for the text, without the tags it knows.</summary>
    public static string Strip(string text)
    {
        List<TextCharacter> characters = [];
        new MarkupReader().Read(text, tags: true, FontStyle.Normal, characters);
        return string.Concat(characters.Select(character => character.Rune));
    }

    /// <summary>The length of the tag that starts at the index, or 0 if none does.</summary>
    internal static int TagLengthAt(string text, int index) => text[index] == '<' ? text.AsSpan(index).IndexOf('>') + 1 : 0;
}
