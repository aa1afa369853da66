using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Text in a UI rectangle: what <see cref="Label"/> and <see cref="RichLabel"/> share.</summary>
public abstract class TextGraphic : Graphic, ILabel, ILayoutItem
{
    private readonly TextLayout _layout = new();

    private protected TextGraphic() => Painter = new TextPainter(_layout);

    [Authored, AllowNull] public string Text { get; set => field = value ?? ""; } = "";

    [Authored] public Font? Font { get; set; }

    [Authored] public float FontSize { get; set; } = 32;

    [Authored] public FontStyle FontStyle { get; set; }

    [Authored] public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether tags such as &lt;b&gt; are obeyed. Turn it off for text that a player wrote.</summary>
    [Authored] public bool UseTags { get; set; } = true;

    [Authored] public bool Wrap { get; set; } = true;

    /// <summary>Whether lines that overflow the rectangle are left out. The first line always shows.</summary>
    [Authored] public bool Truncate { get; set; }

    /// <summary>Whether text that overflows the rectangle shrinks, as far as <see cref="MinFontSize"/>.</summary>
    [Authored] public bool BestFit { get; set; }

    [Authored] public float MinFontSize { get; set; } = 16;

    /// <summary>A multiple of the font's own line height.</summary>
    [Authored] public float LineSpacing { get; set; } = 1;

    /// <summary>Extra room after each character, in hundredths of the font size.</summary>
    [Authored] public float CharacterSpacing { get; set; }

    /// <summary>The width that would keep every line whole. Like all that follows, it is up to date at any moment.</summary>
    public float PreferredWidth => Measured.NaturalWidth;

    /// <summary>The height that the text needs at the rectangle's present width.</summary>
    public float PreferredHeight => Measured.HeightAt(RectTransform.Rect.Width);

    /// <summary>The font size after best fit.</summary>
    public float FittedFontSize => Arranged.FittedSize;

    public int LineCount => Arranged.LineCount;

    /// <summary>The room that the text takes up, in local units. It may overflow the rectangle.</summary>
    public Rect TextBounds => Arranged.Bounds;

    /// <summary>Set by the input field that this label shows.</summary>
    internal TextEditorView? Editor { get; set; }

    internal TextLayout Arranged => Measured.Arrange(RectTransform.Rect);

    private protected TextPainter Painter { get; }

    private TextLayout Measured => _layout.Set(new TextSettings(Editor?.Shown ?? Text, Font ?? Font.Default, FontSize)
    {
        Style = FontStyle,
        Alignment = Alignment,
        Tags = UseTags && Editor is null,
        Wrap = Wrap && Editor is null,
        Truncate = Truncate,
        LineSpacing = LineSpacing,
        CharacterSpacing = CharacterSpacing,
        MinFontSize = BestFit ? MinFontSize : null,
    });

    internal override Appearance? Look(Color tint)
    {
        if (Editor is not null || ShownCharacters is not { } shown)
            return null;

        var effects = new HashCode();
        foreach (var component in SceneObject.Components)
        {
            if (component is TextEffect { Enabled: true } effect)
                effects.Add((effect.GetType(), effect.EffectColor, effect.EffectDistance));
        }

        var (layout, rect) = (Arranged, RectTransform.Rect);
        return new Appearance(
            layout,
            layout.Version,
            tint,
            Material?.Color ?? Color.White,
            new Vector4(rect.X, rect.Y, rect.Width, rect.Height),
            Appearance.TreatmentOf(Material))
        {
            // A hash that lands on a NaN only ever counts as a change.
            Cut = new Vector4(Math.Min(shown, layout.Glyphs.Length + 1), BitConverter.Int32BitsToSingle(effects.ToHashCode()), 0, 0),
        };
    }

    /// <summary>How many characters it paints; null while they may move or change colour without telling.</summary>
    private protected virtual int? ShownCharacters => int.MaxValue;

    // Glyphs may overhang their boxes, and outlines and shadows reach past them.
    internal override Rect? PaintBounds
    {
        get
        {
            var pad = Math.Max(FittedFontSize, FontSize);
            foreach (var effect in SceneObject.Components)
            {
                if (effect is TextEffect { Enabled: true } shown)
                    pad += Math.Abs(shown.EffectDistance.X) + Math.Abs(shown.EffectDistance.Y);
            }

            var box = RectTransform.Rect.Union(TextBounds);
            return new Rect(box.X - pad, box.Y - pad, box.Width + 2 * pad, box.Height + 2 * pad);
        }
    }

    float ILayoutItem.PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected internal sealed override void Paint(SKCanvas surface, Color tint)
    {
        var layout = Arranged;
        if (Editor is null)
            PaintText(surface, tint);
        else
            Editor.Paint(surface, layout, Painter, RectTransform.Rect, tint);
    }

    private protected virtual void PaintText(SKCanvas surface, Color tint) => Painter.Paint(surface, tint, SceneObject);

    protected override void WhenDestroyed() => Painter.Dispose();
}
