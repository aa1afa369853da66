/*
 * Sizes a tree of nodes in two recursive walks: NaturalWidth gathers the wished widths from the
 * leaves up, and Place hands widths down, gets heights back and writes each node's Area. A column
 * is stacked at full height first and, if that exceeds its room, stacked again so that scroll
 * views can absorb the excess. Windows stay out of the stack: their Area is read as it stands, and
 * only their contents are placed.
 */
namespace Offcuts.Engine;

/// <summary>
/// Gives <see cref="GuiNode"/>s their areas: columns stretch their children across, and rows share their width out.
/// </summary>
internal static class GuiLayout
{
    private const float Gap = 4;
    private const float TextFieldWidth = 200;

    public static float NaturalWidth(GuiNode node)
    {
        if (node.FixedSize.X > 0)
            return node.FixedSize.X;
        if (node.HasText)
            return node.Kind == GuiKind.TextField ? TextFieldWidth : node.Layout.NaturalWidth + 2 * node.Style.Padding;

        var width = 0f;
        foreach (var child in node.Children)
        {
            // A row adds its children and the gaps between them, so 50, 40 and 60 give 50 + 4 + 40
            // + 4 + 60 = 158. Other groups take their widest child.
            if (node.Kind == GuiKind.Row)
                width += NaturalWidth(child) + (child == node.Children[0] ? 0 : Gap);
            else if (child.Kind is not (GuiKind.Window or GuiKind.Space))
                width = Math.Max(width, NaturalWidth(child));
        }

        return node.Kind switch
        {
            GuiKind.Box => width + 2 * node.Style.Padding,
            GuiKind.Scroll => width + node.Style.Width + Gap,
            _ => width,
        };
    }

    /// <summary>
    /// Places a node and all in it, and returns its height. Only scroll views keep within <paramref name="room"/>.
    /// </summary>
    public static float Place(GuiNode node, Vector2 corner, float width, float room)
    {
        var padding = node.Style.Padding;
        var height = node.Kind switch
        {
            GuiKind.Row => PlaceRow(node, corner, width, room),
            GuiKind.Column => PlaceColumn(node, corner, width, room),
            GuiKind.Box =>
                PlaceColumn(node, corner + new Vector2(padding), width - 2 * padding, room - 2 * padding) + 2 * padding,
            GuiKind.Scroll => PlaceScroll(node, corner, width, room),
            _ when node.FixedSize.Y > 0 || node.Kind == GuiKind.Space => node.FixedSize.Y,
            _ => node.Layout.HeightAt(width - 2 * padding) + 2 * padding,
        };
        node.Area = new Rect(corner.X, corner.Y, width, height);
        return height;
    }

    private static void PlaceWindow(GuiNode window)
    {
        var (area, padding) = (window.Area, window.Style.Padding);
        var top = padding + window.Layout.HeightAt(area.Width) + Gap;
        PlaceColumn(window, area.Min + new Vector2(padding, top), area.Width - 2 * padding, area.Height - top - padding);
    }

    private static float PlaceScroll(GuiNode view, Vector2 corner, float width, float room)
    {
        var inner = width - view.Style.Width - Gap;
        // The order matters: Scroll is limited by ContentHeight and Area.Height, so both must be
        // current before it is read. The first placing measures the content; the second moves it
        // up by the scrolled distance.
        view.ContentHeight = PlaceColumn(view, corner, inner, float.PositiveInfinity);
        view.Area = view.Area with { Height = Math.Min(view.ContentHeight, Math.Max(0, room)) };
        if (view.Scroll > 0)
            PlaceColumn(view, corner with { Y = corner.Y - view.Scroll }, inner, float.PositiveInfinity);
        return view.Area.Height;
    }

    // What is too tall is placed a second time, and each child in turn is asked to give up what is still too much.
    private static float PlaceColumn(GuiNode column, Vector2 corner, float width, float room)
    {
        var height = Stack(column, corner, width, excess: 0);
        return height > room ? Stack(column, corner, width, height - room) : height;
    }

    private static float Stack(GuiNode column, Vector2 corner, float width, float excess)
    {
        var y = 0f;
        foreach (var child in column.Children)
        {
            if (child.Kind == GuiKind.Window)
            {
                PlaceWindow(child);
                continue;
            }

            // Read before Place overwrites it. In the second pass this is the child's full height
            // from the first.
            var before = child.Area.Height;
            var childWidth = child.FixedSize.X > 0 ? child.FixedSize.X : width;
            // With a label of 30 and a scroll view of 500 in a room of 400, the first pass gives
            // 534 and an excess of 134. The label is offered 30 - 134, stays at 30 and leaves the
            // excess as it was; the view is offered 366, takes it and brings the excess to 0.
            var room = excess > 0 ? before - excess : float.PositiveInfinity;
            var height = Place(child, corner + new Vector2(0, y), childWidth, room);
            excess -= excess > 0 ? before - height : 0;
            y += height + Gap;
        }

        // The last child's gap is taken off again; with nothing stacked, y - Gap would be -4.
        return Math.Max(0, y - Gap);
    }

    private static float PlaceRow(GuiNode row, Vector2 corner, float width, float room)
    {
        // The extra Gap makes up for the loop charging one to each child, though gaps lie only
        // between them.
        float free = width + Gap, wanted = 0, height = 0;
        foreach (var child in row.Children)
        {
            free -= child.FixedSize.X + Gap;
            wanted += child.FixedSize.X > 0 ? 0 : NaturalWidth(child);
        }

        // Children with no fixed width share what is left in proportion to their natural widths.
        // In a row 300 wide with a fixed 50 and naturals of 40 and 60, free is 242 and stretch
        // 2.42, giving 96.8 and 145.2. A stretch below 1 shrinks them; with nothing wanted, the
        // division is skipped.
        var stretch = wanted > 0 ? Math.Max(0, free) / wanted : 0;
        foreach (var child in row.Children)
        {
            var childWidth = NaturalWidth(child) * (child.FixedSize.X > 0 ? 1 : stretch);
            var childHeight = Place(child, corner, childWidth, room);
            height = Math.Max(height, child.Kind == GuiKind.Space ? 0 : childHeight);
            corner.X += childWidth + Gap;
        }

        return height;
    }
}
