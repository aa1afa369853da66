namespace QuarnNew;

/// <summary>The cells of a toggle grid, built from one template, row by row from the top left.</summary>
public abstract class ToggleGridList<TItem> : ZunInstanceList<TItem> where TItem : ToggleGridItem
{
    // The puzzle builds the grid itself before it shows the saved pattern; a build of the grid's own on its first frame
    // would come after that and show every cell as the template has it.
    protected ToggleGridList() => autoCreate = false;

    public int Count => hCount * vCount;
}
