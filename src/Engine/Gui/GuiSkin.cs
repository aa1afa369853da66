namespace Offcuts.Engine;

/// <summary>The look of one kind of <see cref="Gui"/> control. Lengths are in screen pixels.</summary>
public sealed class GuiStyle
{
    public Font? Font;
    public float FontSize = 22;
    public TextAlignment Alignment = TextAlignment.Left;
    public Color TextColor = Color.White;
    public Color Background = Color.Clear;
    public float Padding = 4;

    /// <summary>For a scroll bar, its thickness.</summary>
    public float Width = 14;
}

/// <summary>The styles of the <see cref="Gui"/>. A scroll bar's thumb takes its style's text colour.</summary>
public sealed class GuiSkin : SettingsAsset
{
    public GuiStyle Label = new();
    public GuiStyle Button = new() { Alignment = TextAlignment.Center, Background = new(0.22f, 0.21f, 0.28f), Padding = 8 };
    public GuiStyle TextField = new() { Background = Color.Black, Padding = 6 };
    public GuiStyle Box = new() { Background = new(0, 0, 0, 0.3f), Padding = 8 };
    public GuiStyle Window = new() { Alignment = TextAlignment.Top, Background = new(0.1f, 0.09f, 0.12f, 0.93f), Padding = 8 };
    public GuiStyle ScrollBar = new() { TextColor = new(1, 1, 1, 0.45f), Background = new(0, 0, 0, 0.3f) };
}
