/*
 * Reads a flat layout into grid cells as the base list hands them over one by one. The running
 * index, not x and y, picks each cell's type, so the layout must follow the order in which the
 * cells arrive.
 */
namespace VudIruv.Samples;

/// <summary>Builds the one-stroke grid from a layout, and finds its start cell.</summary>
public class ItemListF0A : ZunInstanceList<StateF0A>
{
    [NotAuthored] public StateF0A.ItemType[] itemTypes = [];

    private StateF0A? headItem;
    private int index;
    private int emptyCount;

    public StateF0A? HeadItem => headItem;

    /// <summary>The cells that are not holes, the start among them.</summary>
    public int EmptyCount => emptyCount;

    public override void SetSceneObject(SceneObject? obj, int x, int y)
    {
        base.SetSceneObject(obj, x, y);
        if (instances![x, y] is { } cell)
        {
            cell.child.Name = $"{x}_{y}({index})";
            cell.currentIndex = new ZunPoint2(x, y);
            // Cells beyond the layout's end keep their type and are not counted.
            if (index < itemTypes.Length)
            {
                var type = itemTypes[index];
                if (type != StateF0A.ItemType.disable) emptyCount++;
                if (type == StateF0A.ItemType.full) headItem = cell;
                cell.ChangeType(type);
            }
        }

        index++;
    }

    public StateF0A? GetSelctItem(int x, int y) => GetSceneObject(x, y);

    /// <summary>
    /// The casts cut towards zero: 2.9 becomes 2, and -0.5 becomes 0.
    /// </summary>
    public StateF0A? GetSelctItem(float x, float y) => GetSelctItem((int)x, (int)y);

    /// <summary>
    /// Without this reset a rebuild would go on from the old index and add to the old count.
    /// </summary>
    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        (headItem, index, emptyCount) = (null, 0, 0);
    }
}
