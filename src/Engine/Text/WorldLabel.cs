using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Text in the scene, sorted among the sprites. Its lengths are in pixels, a hundred to the unit, like a sprite's.
/// </summary>
public sealed class WorldLabel : Renderer, ILabel
{
    private const float UnitsPerPixel = 0.01f;

    private readonly TextLayout _layout = new();
    private readonly TextPainter _painter;

    public WorldLabel() => _painter = new TextPainter(_layout);

    [Authored, AllowNull] public string Text { get; set => field = value ?? ""; } = "";

    [Authored] public Font? Font { get; set; }

    [Authored] public float FontSize { get; set; } = 48;

    [Authored] public FontStyle FontStyle { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>With no <see cref="Box"/>, which point of the text lies on the object.</summary>
    [Authored] public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The size of a box round the object, in which the text wraps. With width 0 it does not wrap.</summary>
    [Authored] public Vector2 Box { get; set; }

    /// <summary>Whether text that overflows the box shrinks, as far as <see cref="MinFontSize"/>.</summary>
    [Authored] public bool BestFit { get; set; }

    [Authored] public float MinFontSize { get; set; } = 16;

    /// <inheritdoc cref="TextGraphic.LineSpacing"/>
    [Authored] public float LineSpacing { get; set; } = 1;

    /// <inheritdoc cref="TextGraphic.CharacterSpacing"/>
    [Authored] public float CharacterSpacing { get; set; }

    public override Rect LocalBounds => Arrange().Bounds.Transformed(Matrix4x4.CreateScale(UnitsPerPixel));

    protected internal override void Draw(SKCanvas canvas)
    {
        Arrange();
        canvas.Scale(UnitsPerPixel);
        _painter.Paint(canvas, SharedMaterial.Shade(Color), SceneObject);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _painter.Dispose();
    }

    private TextLayout Arrange() => _layout.Set(new TextSettings(Text, Font ?? Font.Default, FontSize)
    {
        Style = FontStyle,
        Alignment = Alignment,
        Tags = true,
        Wrap = Box.X > 0,
        LineSpacing = LineSpacing,
        CharacterSpacing = CharacterSpacing,
        MinFontSize = BestFit ? MinFontSize : null,
    }).Arrange(Rect.Around(default, Box));
}
