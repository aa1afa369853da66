namespace VudIruv.Samples;

/// <summary>One cell of the one-stroke grid: a hole, an empty cell, or a cell on the path.</summary>
public class StateF0A : BaseObject
{
    public SceneObject child = null!;
    public ItemType itemType;
    public SceneObject bg = null!;
    public SceneObject lightItem = null!;
    public ZunPoint2 currentIndex;

    public enum ItemType
    {
        empty,
        disable,
        full,
    }

    public bool IsFull => itemType == ItemType.full;

    public void ChangeType(ItemType type) => ChangeType(type, useTween: false);

    /// <param name="useTween">Kept for callers that ask for a motion; the cells change at once.</param>
    public void ChangeType(ItemType type, bool useTween)
    {
        itemType = type;
        bg.SetActive(type != ItemType.disable);
        lightItem.SetActive(type == ItemType.full);
    }
}
