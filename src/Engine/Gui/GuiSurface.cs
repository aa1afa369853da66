/*
 * Keeps a screen's nodes alive while the screen is described anew. Rebuild runs the owner's OnGui,
 * during which Add, Begin and End match each control to the node at the same position, drops the
 * nodes left over and lays out the tree. TakeInput tests the pointer against the areas of that
 * layout and records clicks, drags and scrolling on the nodes.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// What one <see cref="IGuiScreen"/> last described. A control is known from frame to frame by its place in the order.
/// </summary>
internal sealed class GuiSurface(Component owner)
{
    private const float PixelsPerNotch = 60;

    private readonly GuiNode _root = new(GuiKind.Column);
    private readonly List<GuiNode> _nodes = [];
    private readonly Stack<GuiNode> _open = [];
    private int _count;
    private GuiNode? _hovered;
    private GuiNode? _pressed;
    private GuiNode? _focused;
    private Vector2 _lastPointer;

    public Component Owner => owner;

    public GuiNode Add(GuiKind kind, GuiStyle style, string text, Vector2 size)
    {
        // A node is reused only if the kind at this position is unchanged. Describing one more
        // button before another therefore hands the second one's state to the first.
        if (_count == _nodes.Count)
            _nodes.Add(new GuiNode(kind));
        else if (_nodes[_count].Kind != kind)
            _nodes[_count] = new GuiNode(kind);

        // A window stands apart from whatever group it was asked for in.
        var node = _nodes[_count++];
        node.Describe(kind == GuiKind.Window ? _root : _open.Peek(), style, text, size);
        return node;
    }

    public GuiNode Begin(GuiKind kind, GuiStyle style, string text = "")
    {
        // Add runs before the push, so the new group's parent is the group that was open until
        // now.
        _open.Push(Add(kind, style, text, default));
        return _open.Peek();
    }

    public void End()
    {
        if (_open.Peek() == _root)
            throw new InvalidOperationException("Gui.End was called with no group open.");
        _open.Pop();
    }

    public void Rebuild()
    {
        _count = 0;
        _root.Children.Clear();
        _open.Clear();
        // The root stays at the bottom of the stack, which gives Add a parent outside all groups
        // and lets End detect a surplus call.
        _open.Push(_root);
        if (owner.IsActiveAndEnabled)
            Log.Guard(static screen => screen.OnGui(), (IGuiScreen)owner);
        // Nodes not described this time go, which is all of them if the owner is inactive. Focus
        // is checked afterwards, so a dropped or replaced field gives it up.
        _nodes.RemoveRange(_count, _nodes.Count - _count);
        if (_focused is not null && !_nodes.Contains(_focused))
            Focus(null);

        var screen = App.Host.ScreenSize;
        GuiLayout.Place(_root, default, Math.Min(GuiLayout.NaturalWidth(_root), screen.X), screen.Y);
    }

    public bool CloseIfHidden()
    {
        if (!owner.IsActiveAndEnabled)
            Focus(null);
        return !owner.IsActiveAndEnabled;
    }

    public void TakeInput(Vector2 pointer, bool isOnTop)
    {
        _hovered = isOnTop ? NodeAt(pointer) : null;
        if (Input.WentDown(PointerButton.Left))
        {
            _pressed = _hovered is { IsEnabled: true } ? _hovered : null;
            // A press on a box, or on a scroll view beside its bar, is passed to the window around
            // it, so that the window can be dragged there. Without a window nothing is pressed.
            if (_pressed is { Kind: GuiKind.Box or GuiKind.Scroll } && !_pressed.IsOnScrollBar(pointer))
                _pressed = _pressed.Enclosing(GuiKind.Window);
            Focus(_pressed is { Kind: GuiKind.TextField } ? _pressed : null);
            _focused?.PlaceCaret(pointer.X, select: false);
        }
        else if (Input.IsDown(PointerButton.Left))
        {
            _pressed?.Drag(pointer, pointer - _lastPointer);
        }
        else
        {
            // A click needs the release to be on the node that was pressed; a release elsewhere
            // only forgets the press.
            if (_pressed is not null && _pressed == _hovered && Input.WentUp(PointerButton.Left))
                _pressed.Click();
            _pressed = null;
        }

        _hovered?.Enclosing(GuiKind.Scroll)?.ScrollBy(-Input.Wheel.Y * PixelsPerNotch);
        _lastPointer = pointer;
    }

    /// <summary>The topmost node at the point that takes input or has a background.</summary>
    public GuiNode? NodeAt(Vector2 point)
    {
        // Goes backwards because children are added after their group and must be found before it.
        for (var i = _nodes.Count - 1; i >= 0; i--)
        {
            if (_nodes[i].IsSolid && _nodes[i].Shows(point))
                return _nodes[i];
        }

        return null;
    }

    public GuiNode? Find(string text) => _nodes.Find(node => node.Text == text);

    public void Paint(SKCanvas canvas) => _root.Paint(canvas, _hovered, _pressed);

    private void Focus(GuiNode? field)
    {
        // The old field lets go before the new one takes over. A field may have dropped its focus
        // in Edit while still being _focused; pressing it again restores it.
        _focused?.HasFocus = false;
        _focused = field;
        _focused?.HasFocus = true;
    }
}
