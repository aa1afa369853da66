using System.Runtime.InteropServices;
using System.Text;

namespace Offcuts.Engine;

/// <summary>A character at its place: <paramref name="Origin"/> is the left end of its baseline.</summary>
internal readonly record struct PlacedGlyph(Rune Rune, Glyph Glyph, TagStyle Style, Vector2 Origin, float Size, float Advance)
{
    public bool HasInk => !LineBreaks.IsSpace(Rune) && !Rune.IsControl(Rune) && !Rune.IsWhiteSpace(Rune);
}

/// <summary>
/// Breaks a text into lines and places its characters in a box, y up. Every label stands on one of these. It redoes only what a
/// change calls for, so it may be asked every frame.
/// </summary>
internal sealed class TextLayout
{
    // A box made exactly as wide as the text must hold it, whatever rounding happened on the way.
    private const float Tolerance = 0.01f;

    // Both languages use one character, which a Chinese font draws at mid height and English wants on the baseline.
    private const float EllipsisDrop = 0.3f;

    private readonly MarkupReader _reader = new();
    private readonly List<TextCharacter> _characters = [];
    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];
    private float? _naturalWidth;
    private (float Width, float Height)? _heightAtWidth;
    private Rect? _box;

    public TextSettings Settings { get; private set; }

    /// <summary>The characters as last arranged, without any truncated lines.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>Goes up whenever <see cref="Glyphs"/> changes.</summary>
    public int Version { get; private set; }

    /// <summary>The font size of the last arrangement, which best fit may have lowered.</summary>
    public float FittedSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The room that the lines of the last arrangement take up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The width of the longest line if none is wrapped.</summary>
    public float NaturalWidth => _naturalWidth ??= BreakLines(Settings.FontSize, float.PositiveInfinity).X;

    public TextLayout Set(in TextSettings settings)
    {
        if (settings == Settings)
            return this;

        Settings = settings;
        _reader.Read(settings.Text, settings.Tags, settings.Style, _characters);
        _glyphs.Clear();
        foreach (var character in _characters)
            _glyphs.Add(settings.Font.GlyphFor(character.Rune));
        (_naturalWidth, _heightAtWidth, _box) = (null, null, null);
        return this;
    }

    public float HeightAt(float width)
    {
        if (_heightAtWidth?.Width != width)
            _heightAtWidth = (width, BreakLines(Settings.FontSize, width).Y);
        return _heightAtWidth!.Value.Height;
    }

    public TextLayout Arrange(Rect box)
    {
        if (_box == box)
            return this;

        _box = box;
        Version++;
        FittedSize = Settings.MinFontSize is { } smallest ? BestFit(box, smallest) : Settings.FontSize;
        var size = BreakLines(FittedSize, box.Width);
        while (Settings.Truncate && _lines.Count > 1 && size.Y > box.Height + Tolerance)
        {
            _lines.RemoveAt(_lines.Count - 1);
            size.Y = _lines[^1].Bottom;
        }

        var anchor = Settings.Alignment.Anchor();
        Bounds = new Rect(box.X + (box.Width - size.X) * anchor.X, box.Y + (box.Height - size.Y) * anchor.Y, size.X, size.Y);
        LineCount = _lines.Count;
        _placed.Clear();
        foreach (var line in _lines)
        {
            var alignment = (line.Start < line.End ? _characters[line.Start].Style.Alignment : null) ?? anchor.X;
            Place(line, new Vector2(box.X + (box.Width - line.Width) * alignment, Bounds.Y + size.Y - line.Baseline));
        }

        return this;
    }

    private void Place(Line line, Vector2 pen)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            var (rune, style) = _characters[i];
            var gap = style.Gap.At(FittedSize);
            var step = WidthOf(i, FittedSize) + SpacingAfter(i, FittedSize);
            var drop = IsEnglishEllipsis(i) ? EllipsisDrop * SizeOf(i, FittedSize) : 0;
            var origin = pen + new Vector2(gap, style.Rise.At(FittedSize) - drop);
            _placed.Add(new PlacedGlyph(rune, _glyphs[i], style, origin, SizeOf(i, FittedSize), step - gap));
            pen.X += step;
        }
    }

    private bool IsEnglishEllipsis(int index) =>
        _characters[index].Rune.Value == '…' && !SuggestsChinese(index - 1) && !SuggestsChinese(index + 1);

    private bool SuggestsChinese(int index) =>
        index >= 0 && index < _characters.Count && _characters[index].Rune is var rune
        && (rune.Value == '…' || LineBreaks.IsWide(rune));

    /// <summary>The largest whole step down from the font size at which the text fits with no word cut in two.</summary>
    private float BestFit(Rect box, float smallest)
    {
        for (var fontSize = Settings.FontSize; fontSize > smallest; fontSize--)
        {
            var size = BreakLines(fontSize, box.Width);
            if (size.X <= box.Width + Tolerance && size.Y <= box.Height + Tolerance && !_lines.Exists(line => line.CutsWord))
                return fontSize;
        }

        return Math.Min(smallest, Settings.FontSize);
    }

    /// <summary>Fills the list of lines and returns the size of the whole.</summary>
    private Vector2 BreakLines(float fontSize, float width)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        var top = 0f;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, fontSize, Settings.Wrap ? width : float.PositiveInfinity, out var cutsWord);
            var (lineWidth, tallest) = MeasureLine(start, end, fontSize);
            var height = tallest * Settings.Font.LineHeight;
            _lines.Add(new Line(start, end, lineWidth, top + tallest * Settings.Font.Ascent, top + height, cutsWord));
            size = new Vector2(Math.Max(size.X, lineWidth), top + height);
            top += height * Settings.LineSpacing;
            start = end;
        }
        while (start < _characters.Count);

        return size;
    }

    private int FindLineEnd(int start, float fontSize, float width, out bool cutsWord)
    {
        cutsWord = false;
        var lastBreak = start;
        var x = 0f;
        for (var i = start; i < _characters.Count; i++)
        {
            var rune = _characters[i].Rune;
            if (rune.Value == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;

            x += WidthOf(i, fontSize);
            if (x > width + Tolerance && i > start && !LineBreaks.IsSpace(rune))
            {
                cutsWord = lastBreak == start;
                return cutsWord ? i : lastBreak;
            }

            x += SpacingAfter(i, fontSize);
        }

        return _characters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (_characters[index - 1], _characters[index]);
        return !(before.Style.NoBreak && after.Style.NoBreak) && LineBreaks.Allows(before.Rune, after.Rune);
    }

    /// <summary>The width up to the last character that is no space, and the largest font size on the line.</summary>
    private (float Width, float Tallest) MeasureLine(int start, int end, float fontSize)
    {
        float x = 0, width = 0, tallest = start == end ? fontSize : 0;
        for (var i = start; i < end; i++)
        {
            x += WidthOf(i, fontSize);
            if (!LineBreaks.IsSpace(_characters[i].Rune))
                width = x;
            x += SpacingAfter(i, fontSize);
            tallest = Math.Max(tallest, SizeOf(i, fontSize));
        }

        return (width, tallest);
    }

    private float SizeOf(int index, float fontSize) => Math.Max(0, _characters[index].Style.Size.At(fontSize));

    private float WidthOf(int index, float fontSize) =>
        _characters[index].Style.Gap.At(fontSize) + _glyphs[index].Advance * SizeOf(index, fontSize);

    private float SpacingAfter(int index, float fontSize) =>
        Settings.CharacterSpacing * fontSize / 100 + _characters[index].Style.Spacing.At(fontSize);

    /// <summary>The characters from Start up to End. Baseline and Bottom are measured down from the top of the text.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Baseline, float Bottom, bool CutsWord);
}
