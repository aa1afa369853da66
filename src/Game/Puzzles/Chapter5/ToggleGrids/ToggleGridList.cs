namespace QuarnNew;

/// <summary>The cells of a toggle grid, built from one template, row by row from the top left.</summary>
public abstract class ToggleGridList<TItem> : ZunInstanceList<TItem> where TItem : ToggleGridItem
{
    public int Count => hCount * vCount;
}
