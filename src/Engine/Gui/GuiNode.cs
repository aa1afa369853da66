/*
 * Holds what one control keeps between frames: its text, focus, scroll position, area, and clicks
 * and movement not yet collected. Describe renews the look and links the node to its parent,
 * layout then sets Area, and Paint draws the node before its children. Input arrives through
 * Click, Drag and ScrollBy, which only record clicks and movement until TakeClick or TakeMovement
 * collects and clears them. Areas have y down while text is laid out with y up, so text and focus
 * code converts between the two.
 */
using SkiaSharp;

namespace Offcuts.Engine;

internal enum GuiKind
{
    Label,
    Button,
    TextField,
    Space,
    Row,
    Column,
    Box,
    Scroll,
    Window,
}

/// <summary>
/// One control or group of a <see cref="GuiSurface"/>, with the input that waits to be reported for it. y is down.
/// </summary>
internal sealed class GuiNode
{
    private const float CornerRadius = 5;
    private const float DisabledAlpha = 0.45f;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private readonly TextPainter _painter;
    private readonly TextEditor _editor = new();
    private readonly TextEditorView _view;
    private GuiNode? _parent;
    /// <summary>
    /// Worked out in Describe, so that painting uses the tint and enabled state that held when the
    /// control was described.
    /// </summary>
    private Color _textColor;
    private Vector2 _movement;
    private bool _isClicked;

    public GuiNode(GuiKind kind)
    {
        Kind = kind;
        _painter = new TextPainter(Layout);
        _view = new TextEditorView(_editor);
    }

    public GuiKind Kind { get; }
    public List<GuiNode> Children { get; } = [];
    public TextLayout Layout { get; } = new();
    public GuiStyle Style { get; private set; } = new();
    public string Text { get; private set; } = "";
    public bool IsEnabled { get; private set; }

    /// <summary>The size asked for; 0 where the layout decides.</summary>
    public Vector2 FixedSize { get; private set; }

    public Rect Area { get; set; }

    /// <summary>The height of what a scroll view holds.</summary>
    public float ContentHeight { get; set; }

    /// <summary>
    /// Reading limits the value without storing the limit. Layout first gives a view its full
    /// height, which makes HiddenHeight 0 for a moment; storing that would lose the position.
    /// Writing uses the sizes of the latest layout, so before the first one it gives 0.
    /// </summary>
    public float Scroll { get => Math.Min(field, HiddenHeight); set => field = Math.Clamp(value, 0, HiddenHeight); }

    public bool HasFocus
    {
        get => _view.HasFocus;
        set
        {
            // The view holds the focus state and is told only of changes. It gets the area with y
            // up: on a screen 1080 high, a field at y 100 and 40 high has its lower edge at 140,
            // so Y becomes 940.
            if (value != HasFocus)
                _view.SetFocus(value ? Area with { Y = App.Host.ScreenSize.Y - Area.Top } : null);
        }
    }

    public bool HasText => Kind is GuiKind.Label or GuiKind.Button or GuiKind.TextField or GuiKind.Window;

    public bool IsSolid => Kind is GuiKind.Button or GuiKind.TextField or GuiKind.Box or GuiKind.Scroll or GuiKind.Window;

    private bool Clips => Kind is GuiKind.Scroll or GuiKind.Window;

    private float HiddenHeight => Math.Max(0, ContentHeight - Area.Height);

    private Rect ScrollBar => Area with { X = Area.Right - Style.Width, Width = Style.Width };

    /// <summary>The text's box with y turned up, as text is laid out.</summary>
    private Rect TextBox =>
        new(Area.X + Style.Padding, Style.Padding - Area.Top, Area.Width - 2 * Style.Padding, Area.Height - 2 * Style.Padding);

    public void Describe(GuiNode parent, GuiStyle style, string text, Vector2 size)
    {
        (_parent, Style, Text, FixedSize, IsEnabled) = (parent, style, text, size, Gui.Enabled);
        _textColor = style.TextColor * Gui.TextTint * new Color(1, 1, 1, IsEnabled ? 1 : DisabledAlpha);
        parent.Children.Add(this);
        // Children add themselves again as they are described, so a parent must be described
        // before them.
        Children.Clear();
        // A text field's layout is left to Edit, which has to run after this and before the node
        // is placed.
        if (HasText && Kind != GuiKind.TextField)
            SetText(text);
    }

    public string Edit()
    {
        _editor.Text = Text;
        // A disabled field loses focus without taking input. The text is set afterwards, so that
        // the layout has this frame's typing.
        if (HasFocus && (!IsEnabled || _editor.TakeInput()))
            HasFocus = false;
        SetText(_view.Shown);
        return _editor.Text;
    }

    public void Click() => _isClicked = true;

    public bool TakeClick()
    {
        (var wasClicked, _isClicked) = (_isClicked, false);
        return wasClicked;
    }

    /// <summary>How far the player has dragged a window, or scrolled a view, since this was last asked.</summary>
    public Vector2 TakeMovement()
    {
        (var movement, _movement) = (_movement, default);
        return movement;
    }

    public void ScrollBy(float pixels) => _movement.Y += pixels;

    public void Drag(Vector2 pointer, Vector2 step)
    {
        if (Kind == GuiKind.Window)
            _movement += step;
        else if (Kind == GuiKind.Scroll)
            ScrollBy(step.Y * ContentHeight / Area.Height);
        else if (Kind == GuiKind.TextField)
            PlaceCaret(pointer.X, select: true);
    }

    public void PlaceCaret(float x, bool select) => _editor.MoveCaret(_view.IndexAt(Layout.Arrange(TextBox), x), select);

    public bool IsOnScrollBar(Vector2 point) => Kind == GuiKind.Scroll && HiddenHeight > 0 && ScrollBar.Contains(point);

    /// <summary>This node or its nearest ancestor of the kind.</summary>
    public GuiNode? Enclosing(GuiKind kind) => Kind == kind ? this : _parent?.Enclosing(kind);

    /// <summary>Whether the point is on this node, and not on a part that is scrolled or cut out of view.</summary>
    public bool Shows(Vector2 point)
    {
        for (var node = this; node is not null; node = node._parent)
        {
            // Ancestors that do not clip are passed over, since a child may reach beyond them and
            // still be seen.
            if ((node == this || node.Clips) && !node.Area.Contains(point))
                return false;
        }

        return true;
    }

    public void Paint(SKCanvas canvas, GuiNode? hovered, GuiNode? pressed)
    {
        // A scroll view is left out because its background colour belongs to its bar.
        if (Kind != GuiKind.Scroll && (IsSolid || HasText))
        {
            // A pressed button darkens only while the pointer is on it; elsewhere it returns to
            // its plain colour.
            var light = Kind != GuiKind.Button || !IsEnabled || hovered != this ? 1 : pressed == this ? 0.75f : 1.3f;
            Fill(canvas, Area, Style.Background * new Color(light, light, light));
        }

        if (HasText)
            PaintText(canvas);
        if (Kind == GuiKind.Scroll && HiddenHeight > 0)
        {
            // With 300 of 1200 showing, share is 0.25 and the thumb 75 high. At the furthest
            // scroll, 900, it starts at 225 and so ends exactly at the view's edge.
            var share = Area.Height / ContentHeight;
            Fill(canvas, ScrollBar, Style.Background);
            Fill(canvas, ScrollBar with { Y = Area.Y + Scroll * share, Height = Area.Height * share }, Style.TextColor);
        }

        canvas.Save();
        if (Clips)
            canvas.ClipRect(new SKRect(Area.X, Area.Y, Area.Right, Area.Top));
        foreach (var child in Children)
            child.Paint(canvas, hovered, pressed);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, Rect area, Color color)
    {
        Brush.Color = color.ToSkia();
        canvas.DrawRoundRect(area.X, area.Y, area.Width, area.Height, CornerRadius, CornerRadius, Brush);
    }

    private void SetText(string text) => Layout.Set(new TextSettings(text, Style.Font ?? Font.Default, Style.FontSize)
    {
        Alignment = Style.Alignment,
        Tags = Kind != GuiKind.TextField,
        Wrap = Kind is GuiKind.Label or GuiKind.Button,
    });

    private void PaintText(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(1, -1);
        // The painter was built on this Layout, so the text must be arranged in its box before it
        // is painted.
        Layout.Arrange(TextBox);
        if (Kind == GuiKind.TextField)
            _view.Paint(canvas, Layout, _painter, TextBox, _textColor);
        else
            _painter.Paint(canvas, _textColor);
        canvas.Restore();
    }
}
