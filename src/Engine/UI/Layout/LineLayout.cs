/*
 * Sums what the children ask for along the line and takes the largest across it, then turns the
 * given room into a cell for each child. Both passes rest on MeasureItem, which either asks Layout
 * for a child's wishes or takes its present size as fixed.
 */
namespace Offcuts.Engine;

/// <summary>The core of the row and the column.</summary>
public abstract class LineLayout(Axis along) : LayoutGroup
{
    /// <summary>The gap between neighbours; a negative one overlaps them.</summary>
    public float Spacing;

    /// <summary>Sizes the children by what they ask for. Otherwise they keep their own widths.</summary>
    public bool ControlWidth;

    public bool ControlHeight;

    /// <summary>Shares out spare width even among children that ask for none.</summary>
    public bool ExpandWidth;

    public bool ExpandHeight;

    private protected override LayoutSize MeasureItems(Axis axis)
    {
        LayoutSize total = default;
        foreach (var item in Items)
            total = axis == along ? total.Plus(MeasureItem(item, axis)) : total.Max(MeasureItem(item, axis));
        return axis == along ? total.Plus(Spacing * Math.Max(0, Items.Count - 1)) : total;
    }

    private protected override void PlanItems(Axis axis, float room)
    {
        if (axis != along)
        {
            foreach (var item in Items)
            {
                var wish = MeasureItem(item, axis);
                var size = Controls(axis) ? Maths.Clamp(room, wish.Min, wish.Flexible > 0 ? room : wish.Preferred) : wish.Min;
                Plan(item, axis, Lead(axis, room - size), size);
            }

            return;
        }

        var total = MeasureItems(axis);
        // With two children of minimum 50 and preferred 100, no spacing and a room of 150, comfort
        // is 0.5 and each cell is 75.
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, room);
        var share = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        // Alignment moves the line only when no child is flexible, since flexible children already
        // use up the spare room.
        var start = room > total.Preferred && share == 0 ? Lead(axis, room - total.Preferred) : 0;
        foreach (var item in Items)
        {
            var wish = MeasureItem(item, axis);
            var cell = float.Lerp(wish.Min, wish.Preferred, comfort) + wish.Flexible * share;
            // A child whose size is not controlled stays as it is, and alignment places it inside
            // its cell.
            var size = Controls(axis) ? cell : wish.Min;
            Plan(item, axis, start + Lead(axis, cell - size), size);
            start += cell + Spacing;
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    private LayoutSize MeasureItem(RectTransform item, Axis axis)
    {
        var stretch = (axis == Axis.Horizontal ? ExpandWidth : ExpandHeight) ? 1 : 0;
        if (Controls(axis))
            return Layout.Measure(item, axis).Max(new(0, 0, stretch));

        // The fitter runs first, so that the size read next already follows the child's present
        // content.
        item.SceneObject.GetEnabled<SizeFitter>()?.Fit(axis);
        return new(item.Size[(int)axis], item.Size[(int)axis], stretch);
    }
}
