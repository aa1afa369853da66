/*
 * Walks a text once, character by character, and gives each shown character the style of the tags
 * open at that point. Read resets the state, then hands each bracketed stretch to TakeTag, which
 * either acts on it or refuses it; what is refused goes through Add as plain characters. SplitTag
 * and the Parse methods read names and values, and Apply turns one tag into a changed style. The
 * open tags, the current style, a pending gap and the verbatim flag live in fields, so one reader
 * handles one text at a time.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// Turns tagged text into styled characters. Anything in angle brackets that is not a known tag is shown as written.
/// </summary>
internal sealed class MarkupReader
{
    private const float ScriptScale = 0.6f;
    private const float SmallCapitalScale = 0.8f;

    /// <summary>Tags that writers may use but that change nothing here. They are still kept off the screen.</summary>
    private static readonly FrozenSet<string> Ignored = FrozenSet.Create(
        "font", "gradient", "indent", "line-height", "line-indent", "link", "margin", "mspace", "page", "pos", "sprite", "style",
        "width");

    /// <summary>
    /// In order of opening, with values kept so that Close can apply the tags again.
    /// </summary>
    private readonly List<(string Name, string Value)> _open = [];
    private TagStyle _plain = new(FontStyle.Normal);
    private TagStyle _style = new(FontStyle.Normal);
    /// <summary>
    /// Waits for the next character, which uses it up. A second space tag before then replaces it.
    /// </summary>
    private TextLength _gap;
    private bool _verbatim;

    public void Read(string text, bool tags, FontStyle fontStyle, List<TextCharacter> characters)
    {
        characters.Clear();
        _open.Clear();
        // Starting from the plain style keeps tags left open in the last text out of this one.
        _style = _plain = _plain.Font == fontStyle ? _plain : new TagStyle(fontStyle);
        _gap = default;
        _verbatim = false;

        for (var at = 0; at < text.Length;)
        {
            var length = tags ? TextTags.TagLengthAt(text, at) : 0;
            if (length == 0 || !TakeTag(text.AsSpan(at + 1, length - 2), characters))
            {
                // After a refused tag only its '<' is taken, so a tag further in is still found:
                // "<x <b>" shows "<x " and then turns bold. A lone surrogate decodes to the
                // replacement character with length 1, so the walk always moves on.
                Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out length);
                Add(rune, characters);
            }

            at += length;
        }
    }

    private void Add(Rune rune, List<TextCharacter> characters)
    {
        var style = _gap == default ? _style : _style with { Gap = _gap };
        _gap = default;
        // Must be tested before the letter is raised below: at size 32, 'a' becomes an 'A' of
        // 25.6, while a written 'A' stays at 32.
        if (style.Case == LetterCase.SmallCapitals && Rune.IsLower(rune))
            style = style with { Size = style.Size.Times(SmallCapitalScale) };
        if (style.Case != LetterCase.AsWritten)
            rune = style.Case == LetterCase.Lower ? Rune.ToLowerInvariant(rune) : Rune.ToUpperInvariant(rune);
        characters.Add(new TextCharacter(rune, style));
    }

    private bool TakeTag(ReadOnlySpan<char> tag, List<TextCharacter> characters)
    {
        // Read before the slashes are trimmed. Trimming both ends also lets "<br/>" and "<br />"
        // pass as "br".
        var closes = tag.StartsWith('/');
        var (name, value) = SplitTag(tag.Trim('/').TrimEnd());
        // Comes before the verbatim check, or the closing noparse tag would itself be shown as
        // text.
        if (name == "noparse")
            _verbatim = !closes;
        else if (_verbatim)
            return false;
        else if (name == "br")
            Add(new Rune('\n'), characters);
        else if (name == "space")
            _gap = ParseLength(value) ?? default;
        else if (Apply(_style, name, value) is not { } applied)
            return Ignored.Contains(name);
        else if (closes)
            Close(name);
        else
        {
            _open.Add((name, value));
            _style = applied;
        }

        return true;
    }

    // Tags need not nest, so what stays open is applied afresh.
    private void Close(string name)
    {
        // The latest tag of that name closes; a closing tag without a partner leaves the style as
        // it was.
        var index = _open.FindLastIndex(tag => tag.Name == name);
        if (index >= 0)
            _open.RemoveAt(index);
        // With "<b><i>" open, closing b leaves i, applied to the plain style. Order counts, since
        // sup and sub scale the size they find. Apply cannot return null here, because only tags
        // it accepted are in the list.
        _style = _open.Aggregate(_plain, (style, tag) => Apply(style, tag.Name, tag.Value)!);
    }

    private static (string Name, string Value) SplitTag(ReadOnlySpan<char> tag)
    {
        // A bare colour such as "<#F00>" is stored as a color tag, so "</color>" closes it.
        if (tag.StartsWith('#') && ParseColor(tag.ToString()) is not null)
            return ("color", tag.ToString());

        // Only a tag with a value may have attributes, so "<b and c>" is plain text.
        var equals = tag.IndexOf('=');
        // With a value, the name ends at the first space or '=', so "size=20" gives "size".
        // Without one the whole tag is the name, and "b and c" matches nothing.
        var name = equals < 0 ? tag : tag[..tag.IndexOfAny('=', ' ')];
        return (name.ToString().ToLowerInvariant(), equals < 0 ? "" : tag[(equals + 1)..].Trim("\"' ").ToString());
    }

    /// <summary>The style inside the tag, or null if it is no style tag. A value that cannot be read changes nothing.</summary>
    private static TagStyle? Apply(TagStyle style, string name, string value) => name switch
    {
        "b" => style with { Font = style.Font | FontStyle.Bold },
        "i" => style with { Font = style.Font | FontStyle.Italic },
        "u" => style with { Font = style.Font | FontStyle.Underline },
        "s" => style with { Font = style.Font | FontStyle.Strikethrough },
        "color" => style with { Color = ParseColor(value) ?? style.Color },
        "alpha" => style with { Alpha = ParseAlpha(value) ?? style.Alpha },
        "mark" => style with { Highlight = ParseColor(value) ?? ParseColor("#FFFF0040") },
        "size" => style with { Size = ParseSize(value) ?? style.Size },
        "sup" => style with { Size = style.Size.Times(ScriptScale), Rise = style.Size.Times(0.4f) },
        "sub" => style with { Size = style.Size.Times(ScriptScale), Rise = style.Size.Times(-0.15f) },
        "voffset" => style with { Rise = ParseLength(value) ?? style.Rise },
        "cspace" => style with { Spacing = ParseLength(value) ?? style.Spacing },
        "align" => style with { Alignment = value switch { "left" => 0, "center" => 0.5f, "right" => 1, _ => style.Alignment } },
        "nobr" => style with { NoBreak = true },
        "lowercase" => style with { Case = LetterCase.Lower },
        "uppercase" => style with { Case = LetterCase.Upper },
        "smallcaps" => style with { Case = LetterCase.SmallCapitals },
        _ => null,
    };

    /// <summary>A length, or with a sign a change to the label's size.</summary>
    private static TextLength? ParseSize(string value) =>
        ParseLength(value) is { } size ? size with { Ems = size.Ems + (value[0] is '+' or '-' ? 1 : 0) } : null;

    /// <summary>Reads "12", "12px", "1.5em" and "150%".</summary>
    private static TextLength? ParseLength(string value)
    {
        // The invariant culture keeps "1.5" readable on systems that write a decimal comma.
        var digits = value.AsSpan().TrimEnd("pxem%");
        // Refuses "NaN" and infinities, which would spoil every width summed after them. An empty
        // value fails here too, so the last character can be read below.
        if (!float.TryParse(digits, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;
        // The last character picks the unit: "150%" is 1.5 ems, "1.5em" the same, and "12px" or
        // "12" is 12 pixels.
        return value[^1] switch { '%' => new(0, number / 100), 'm' => new(0, number), _ => new TextLength(number, 0) };
    }

    /// <summary>
    /// Hexadecimal: "#80" is 128 / 255, about 0.5. A number above FF does not fit a byte and gives
    /// null, which keeps the earlier alpha.
    /// </summary>
    private static float? ParseAlpha(string value) =>
        byte.TryParse(value.AsSpan().TrimStart('#'), NumberStyles.HexNumber, null, out var alpha) ? alpha / 255f : null;

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" and the web's colour names.</summary>
    private static Color? ParseColor(string value)
    {
        if (value.StartsWith('#'))
            return Color.TryParse(value, out var color) ? color : null;

        // FromName does not fail on an unknown name but returns a colour with all parts zero,
        // hence the IsKnownColor check.
        var named = System.Drawing.Color.FromName(value.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f) : null;
    }
}
