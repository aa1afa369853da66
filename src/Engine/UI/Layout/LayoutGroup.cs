using System.Runtime.InteropServices;

namespace Offcuts.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public record struct Padding(
    [property: Authored] float Left, [property: Authored] float Right,
    [property: Authored] float Top, [property: Authored] float Bottom)
{
    internal readonly float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal readonly float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>Where children gather when they do not fill their group.</summary>
public enum ChildAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// Places its active children, from the top left. It moves them only when their places change, so that a child that is
/// being tweened is left alone.
/// </summary>
public abstract class LayoutGroup : LayoutController
{
    private readonly record struct Slot(RectTransform Child, float Start, float Size);

    private readonly List<Slot> _planned = [];
    private readonly List<Slot>[] _applied = [[], []];

    public Padding Padding;
    public ChildAlignment Alignment;

    /// <summary>The children that take part, as of the last measuring.</summary>
    private protected List<RectTransform> Items { get; } = [];

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        foreach (var slots in _applied)
            slots.Clear();
    }

    internal LayoutSize Measure(Axis axis)
    {
        CollectItems();
        return MeasureItems(axis).Plus(Padding.Total(axis));
    }

    internal void Arrange(Axis axis, bool force)
    {
        CollectItems();
        _planned.Clear();
        PlanItems(axis, RectTransform.Size[(int)axis] - Padding.Total(axis));

        var applied = _applied[(int)axis];
        if (!force && CollectionsMarshal.AsSpan(_planned).SequenceEqual(CollectionsMarshal.AsSpan(applied)))
            return;

        applied.Clear();
        applied.AddRange(_planned);
        for (var i = 0; i < applied.Count; i++)
            Apply(applied[i], axis);
    }

    private protected abstract LayoutSize MeasureItems(Axis axis);

    /// <summary>Calls <see cref="Plan"/> for each item, given the room inside the padding.</summary>
    private protected abstract void PlanItems(Axis axis, float room);

    /// <summary>Gives a child its place, measured rightwards or downwards from the padding.</summary>
    private protected void Plan(RectTransform child, Axis axis, float start, float size) =>
        _planned.Add(new(child, Padding.Before(axis) + start, size));

    /// <summary>How much of the spare room lies before the children.</summary>
    private protected float Lead(Axis axis, float spare) =>
        spare * 0.5f * (axis == Axis.Horizontal ? (int)Alignment % 3 : (int)Alignment / 3);

    private static void Apply(Slot slot, Axis axis)
    {
        var (child, index) = (slot.Child, (int)axis);
        child.AnchorMin = child.AnchorMin.WithElement(index, index);
        child.AnchorMax = child.AnchorMax.WithElement(index, index);
        child.SizeDelta = child.SizeDelta.WithElement(index, slot.Size);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(index, axis == Axis.Horizontal
            ? slot.Start + slot.Size * child.Pivot.X
            : -slot.Start - slot.Size * (1 - child.Pivot.Y));
    }

    private void CollectItems()
    {
        Items.Clear();
        foreach (var child in Transform)
        {
            if (child is RectTransform { SceneObject.Active: true } rect
                && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
                Items.Add(rect);
        }
    }
}
