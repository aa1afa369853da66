namespace Offcuts.Engine;

/// <summary>Places its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>The cells in a row; 0 takes as many as fit the width.</summary>
    public int Columns;

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((RectTransform.Size.X - Padding.Total(Axis.Horizontal) + Spacing.X + 0.001f) / Pitch.X));

    private protected override LayoutSize MeasureItems(Axis axis)
    {
        var columns = ColumnCount;
        var cells = axis == Axis.Horizontal ? Math.Min(columns, Items.Count) : (Items.Count + columns - 1) / columns;
        var size = MathF.Max(0, cells * Pitch[(int)axis] - Spacing[(int)axis]);
        return new(size, size, 0);
    }

    private protected override void PlanItems(Axis axis, float room)
    {
        var (columns, start) = (ColumnCount, Lead(axis, room - MeasureItems(axis).Preferred));
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Plan(Items[i], axis, start + cell * Pitch[(int)axis], CellSize[(int)axis]);
        }
    }
}
