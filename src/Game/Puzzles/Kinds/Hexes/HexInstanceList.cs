using System.Globalization;

namespace QuarnNew;

/// <summary>
/// A grid of copies whose rows or columns are each set off by half a cell, so that the square index grid reads as hexagons.
/// A cell is made only where <see cref="TemplateAt"/> names a template, and is named "index (x_y)". Its puzzle builds it.
/// </summary>
public abstract class HexInstanceList<T> : ZunInstanceList<T> where T : class
{
    // Built by its puzzle, which must place its pieces on the new cells in the same step.
    protected HexInstanceList() => autoCreate = false;

    public override Vector3 GetLocalPosition(int x, int y, bool fixOutSide = true)
    {
        var cell = fixOutSide ? FixIndex(x, y) : new ZunPoint2(x, y);
        return base.GetLocalPosition(x, y, fixOutSide) + Shift(cell.IntX, cell.IntY).XYZ;
    }

    public override void OnCreat(int x, int y)
    {
        if (TemplateAt(x, y) is not { } template || !template.IsAlive()) return;
        var cell = ZunTool.Instance(template, root);
        cell.Name = string.Format(CultureInfo.InvariantCulture, "{0} ({1}_{2})", ExchangeIndex(x, y), x, y);
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
        IsCreated(cell, x, y);
    }

    /// <summary>The cell one step along an offset, and whether it lies on the grid.</summary>
    public bool TryOffset(ZunPoint2 from, ZunPoint2 offset, out ZunPoint2 next)
    {
        next = from + offset;
        return !CheckOutSide(next);
    }

    /// <summary>How far cell (x, y) stands from its place on a square grid.</summary>
    protected abstract Vector2 Shift(int x, int y);

    /// <summary>The template of the cell at (x, y); null for none.</summary>
    protected abstract SceneObject? TemplateAt(int x, int y);
}
