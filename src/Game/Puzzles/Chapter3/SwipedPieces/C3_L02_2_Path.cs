namespace QuarnNew;

/// <summary>A path tile of <see cref="C3_L02_2"/>: it holds at most one piece.</summary>
public class C3_L02_2_Path : BaseObject
{
    [NotAuthored] public C3_L02_2_Item? inItem;

    /// <summary>Move directions from which no piece may enter; none refuses nothing.</summary>
    public ZunDirection[] disableDirections = [];

    [NotAuthored] public ZunPoint2 index;

    public bool CanMoveIn(ZunDirection direction) => inItem is null && Array.IndexOf(disableDirections, direction) < 0;

    public void MoveIn(C3_L02_2_Item item, bool animate)
    {
        inItem = item;
        item.MoveTo(this, animate);
    }

    public void MoveOut(C3_L02_2_Item item)
    {
        if (inItem == item) inItem = null;
    }
}
