/*
 * Groups a layout's glyphs into runs, turns each run into a Skia text blob, and draws the blobs
 * once per enabled effect and then once for the text itself, so effects lie underneath. BuildRuns
 * makes new blobs only when the layout's version, the visible count or the use of a mesh differs
 * from what _built records. Runs hold indices into the layout's glyphs, so the layout must be
 * arranged before Paint is called. Brush and pen are shared by all painters, so PaintRuns and
 * AddRun set what they need each time.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Draws a <see cref="TextLayout"/>. It keeps the runs of glyphs that it hands to Skia until the text changes.</summary>
internal sealed class TextPainter(TextLayout layout) : IDisposable
{
    /// <summary>
    /// Skia's y axis points down, so a negative skew leans the tops of letters to the right.
    /// </summary>
    private const float ItalicSkew = -0.2f;
    private const float RuleThickness = 0.055f;

    // Drawing happens on the main thread only, so all labels share their tools.
    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKFont Pen = Font.CreatePen(SKTypeface.Default);

    private readonly List<Run> _runs = [];
    /// <summary>
    /// The layout's version starts at 0 and goes up, so -1 matches none and forces a build.
    /// </summary>
    private (int Version, int Visible, bool Singly) _built = (-1, 0, false);

    /// <summary>
    /// Draws the first <paramref name="visible"/> characters, over the enabled effects of <paramref name="owner"/>.
    /// </summary>
    /// <param name="mesh">Edited quads to draw the characters in; then only the alpha of the tint counts.</param>
    public void Paint(SKCanvas canvas, Color tint, SceneObject? owner = null, int visible = int.MaxValue, GlyphMesh? mesh = null)
    {
        // With a mesh each character has its own displacement and colour, so it needs a run to
        // itself.
        BuildRuns(Math.Clamp(visible, 0, layout.Glyphs.Length), singly: mesh is not null);
        foreach (var component in owner is null ? [] : owner.Components)
        {
            if (component is TextEffect { Enabled: true } effect)
                PaintRuns(canvas, tint, mesh, effect);
        }

        PaintRuns(canvas, tint, mesh, null);
    }

    public void Dispose()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
        // Forgetting the version keeps the painter usable: the next Paint builds the runs again.
        _built.Version = -1;
    }

    /// <summary>A colour tag replaces the label's colour, but fades with it.</summary>
    public static Color ColorOf(TagStyle style, Color tint)
    {
        // An alpha tag replaces the colour's own alpha, and the tint's alpha multiplies the
        // result: 0.5 under a tint of 0.5 gives 0.25.
        var color = style.Color ?? tint with { A = 1 };
        return color with { A = (style.Alpha ?? color.A) * tint.A };
    }

    private void PaintRuns(SKCanvas canvas, Color tint, GlyphMesh? mesh, TextEffect? effect)
    {
        // A stroke straddles the outline, so only half its width shows outside: a spread of 2
        // needs a width of 4.
        Brush.StrokeWidth = 2 * (effect?.Spread ?? 0);
        Brush.Style = Brush.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var run in _runs)
        {
            var first = layout.Glyphs[run.Start];
            var color = mesh?.ColorOf(run.Start, tint.A) ?? ColorOf(first.Style, tint);
            canvas.Save();
            if (effect is not null)
                canvas.Translate(effect.Offset.X, effect.Offset.Y);
            // Applied before the move to the glyph's origin, so the displacement works in the
            // layout's coordinates.
            if (mesh is not null)
                canvas.Concat(mesh.Displacement(run.Start));
            canvas.Translate(first.Origin.X, first.Origin.Y);
            // The layout has y up but Skia draws glyphs with y down. From here on, negative y is
            // above the baseline.
            canvas.Scale(1, -1);

            if (effect is null && first.Style.Highlight is { } highlight)
            {
                var font = layout.Settings.Font;
                SetColor(highlight, color.A);
                canvas.DrawRect(0, -font.Ascent * first.Size, run.Width, font.LineHeight * first.Size, Brush);
            }

            // The text's colour goes in with alpha 1 because SetColor multiplies by color.A;
            // passing it whole would fade it twice.
            SetColor(effect?.EffectColor ?? color with { A = 1 }, color.A);
            canvas.DrawText(run.Blob, 0, 0, Brush);
            if ((first.Style.Font & FontStyle.Underline) != 0)
                canvas.DrawRect(0, 0.16f * first.Size, run.Width, RuleThickness * first.Size, Brush);
            if ((first.Style.Font & FontStyle.Strikethrough) != 0)
                canvas.DrawRect(0, -0.33f * first.Size, run.Width, RuleThickness * first.Size, Brush);
            canvas.Restore();
        }
    }

    private static void SetColor(Color color, float opacity) => Brush.Color = (color with { A = color.A * opacity }).ToSkia();

    private void BuildRuns(int visible, bool singly)
    {
        if (_built == (layout.Version, visible, singly))
            return;

        // Must come before _built is set, since it resets the version.
        Dispose();
        _built = (layout.Version, visible, singly);
        var glyphs = layout.Glyphs;
        for (int start = 0, end; start < visible; start = end)
        {
            end = start + 1;
            while (!singly && end < visible && ShareRun(glyphs[start], glyphs[end]))
                end++;
            AddRun(start, glyphs[start..end]);
        }
    }

    /// <summary>
    /// Size needs no check: it follows from the style and the layout's one fitted size.
    /// </summary>
    private static bool ShareRun(in PlacedGlyph a, in PlacedGlyph b) =>
        a.Glyph.Face == b.Glyph.Face && a.Origin.Y == b.Origin.Y && a.Style == b.Style;

    private void AddRun(int start, ReadOnlySpan<PlacedGlyph> glyphs)
    {
        var inked = 0;
        foreach (var glyph in glyphs)
            inked += glyph.HasInk ? 1 : 0;
        var first = glyphs[0];
        // A run of blanks alone gets no blob, and so no underline or highlight either.
        if (inked == 0 || first.Size <= 0)
            return;

        Pen.Typeface = first.Glyph.Face;
        Pen.Size = first.Size;
        Pen.Embolden = (first.Style.Font & FontStyle.Bold) != 0;
        Pen.SkewX = (first.Style.Font & FontStyle.Italic) != 0 ? ItalicSkew : 0;
        var buffer = Builder.AllocateRawHorizontalRun(Pen, inked, 0);
        var (at, width) = (0, 0f);
        foreach (var glyph in glyphs)
        {
            if (!glyph.HasInk)
                continue;
            buffer.Glyphs[at] = glyph.Glyph.Id;
            // Relative to the first glyph, even if that is a blank, because PaintRuns moves the
            // canvas to that glyph's origin.
            buffer.Positions[at++] = glyph.Origin.X - first.Origin.X;
            // Ends at the last inked glyph, so trailing blanks are not underlined but blanks
            // between words are.
            width = glyph.Origin.X + glyph.Advance - first.Origin.X;
        }

        if (Builder.Build() is { } blob)
            _runs.Add(new Run(blob, start, width));
    }

    private readonly record struct Run(SKTextBlob Blob, int Start, float Width);
}
