using System.Text;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A character's shape in some typeface. The advance is in multiples of the font size.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>A typeface for any of the labels. What it lacks is drawn from a font of the system.</summary>
public sealed class Font : Asset
{
    public const string DefaultPath = "Fonts/OffcutsKai";

    private const float MeasuringSize = 100;
    private const int SpacesPerTab = 4;

    private static Font? _default;

    private readonly SKTypeface _face;
    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    static Font() => ProcessState.OnReset(() => _default = null);

    private Font(SKTypeface face)
    {
        _face = face;
        using var pen = CreatePen(face);
        Ascent = -pen.Metrics.Ascent / MeasuringSize;
        LineHeight = pen.Spacing / MeasuringSize;
    }

    /// <summary>The font of every label that names none.</summary>
    public static Font Default => _default ??= LoadDefault();

    /// <summary>From the top of a line to its baseline, in multiples of the font size.</summary>
    public float Ascent { get; }

    /// <summary>In multiples of the font size.</summary>
    public float LineHeight { get; }

    /// <exception cref="InvalidDataException">The file is no font.</exception>
    internal static Font FromFile(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new InvalidDataException("The file is not a TrueType or OpenType font."));

    /// <summary>Whether the character can be shown without the system's help.</summary>
    public bool Has(Rune character) => IsBlank(character) || GlyphIn(_face, character) is not null;

    /// <summary>The characters of a text that this font lacks, each once.</summary>
    public string MissingFrom(string text) => string.Concat(text.EnumerateRunes().Distinct().Where(rune => !Has(rune)));

    /// <summary>Unhinted, so that text keeps its shape and width at every scale.</summary>
    internal static SKFont CreatePen(SKTypeface face) => new(face, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    internal Glyph GlyphFor(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = FindGlyph(character);
        return glyph;
    }

    private static Font LoadDefault()
    {
        if (Resources.Load<Font>(DefaultPath) is { } font)
            return font;

        Log.Error($"The font {DefaultPath} is missing, so the system's is used.");
        return new Font(SKTypeface.Default);
    }

    private static bool IsBlank(Rune character) =>
        Rune.IsControl(character) || character.Value is 0x200B or 0x200D or 0xFE0F or 0xFEFF;

    private static Glyph? GlyphIn(SKTypeface face, Rune character)
    {
        using var pen = CreatePen(face);
        var id = pen.GetGlyph(character.Value);
        return id == 0 ? null : new Glyph(face, id, pen.MeasureText([id]) / MeasuringSize);
    }

    private Glyph FindGlyph(Rune character)
    {
        if (IsBlank(character))
        {
            var space = GlyphFor(new Rune(' '));
            return space with { Advance = character.Value == '\t' ? SpacesPerTab * space.Advance : 0 };
        }

        return GlyphIn(_face, character)
            ?? SystemFaces(character).Select(face => GlyphIn(face, character)).FirstOrDefault(found => found is not null)
            ?? new Glyph(_face, 0, 1);
    }

    // Skia can suggest a face on Windows and macOS. Its Linux build has no font service, so there the families are tried in turn.
    private static IEnumerable<SKTypeface> SystemFaces(Rune character)
    {
        var fonts = SKFontManager.Default;
        if (fonts.MatchCharacter(character.Value) is { } suggested)
            yield return suggested;
        foreach (var family in fonts.GetFontFamilies())
        {
            if (fonts.MatchFamily(family, SKFontStyle.Normal) is { } face)
                yield return face;
        }
    }
}
