using System.Text;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>One laid-out character of a <see cref="GlyphMesh"/>. Spaces and line ends are not visible.</summary>
public readonly record struct MeshCharacter(Rune Character, bool IsVisible, int FirstVertex);

/// <summary>
/// A rich label's characters as quads that may be moved and recoloured. Each has four vertices: bottom left, top left, top right,
/// bottom right. A character is drawn in the parallelogram that its corners span, in the mean of their colours.
/// </summary>
public sealed class GlyphMesh
{
    private Rect[] _laidOut = [];

    internal GlyphMesh()
    {
    }

    public MeshCharacter[] Characters { get; private set; } = [];

    /// <summary>In the label's local space.</summary>
    public Vector3[] Vertices { get; private set; } = [];

    public Color[] Colors { get; private set; } = [];

    internal void Fill(TextLayout layout, Color color)
    {
        var count = layout.Glyphs.Length;
        if (count != Characters.Length)
        {
            (Characters, _laidOut) = (new MeshCharacter[count], new Rect[count]);
            (Vertices, Colors) = (new Vector3[4 * count], new Color[4 * count]);
        }

        var font = layout.Settings.Font;
        for (var i = 0; i < count; i++)
        {
            var glyph = layout.Glyphs[i];
            var (left, right) = (glyph.Origin.X, glyph.Origin.X + glyph.Glyph.Advance * glyph.Size);
            var top = glyph.Origin.Y + font.Ascent * glyph.Size;
            var bottom = top - font.LineHeight * glyph.Size;
            _laidOut[i] = new Rect(left, bottom, right - left, top - bottom);
            Characters[i] = new MeshCharacter(glyph.Rune, glyph.HasInk, 4 * i);
            ReadOnlySpan<Vector3> corners = [new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0)];
            corners.CopyTo(Vertices.AsSpan(4 * i));
            Colors.AsSpan(4 * i, 4).Fill(TextPainter.ColorOf(glyph.Style, color));
        }
    }

    internal Color ColorOf(int character, float opacity)
    {
        var corners = Colors.AsSpan(4 * character, 4);
        return (corners[0] + corners[1] + corners[2] + corners[3]) * 0.25f * new Color(1, 1, 1, opacity);
    }

    /// <summary>What takes a character from where it was laid out to where its quad is now.</summary>
    internal SKMatrix Displacement(int character)
    {
        var home = _laidOut[character];
        var corner = Vertices[4 * character];
        var across = home.Width > 0 ? (Vertices[4 * character + 3] - corner) / home.Width : Vector3.UnitX;
        var up = (Vertices[4 * character + 1] - corner) / home.Height;
        var shift = corner - across * home.X - up * home.Y;
        return new SKMatrix(across.X, up.X, shift.X, across.Y, up.Y, shift.Y, 0, 0, 1);
    }
}
