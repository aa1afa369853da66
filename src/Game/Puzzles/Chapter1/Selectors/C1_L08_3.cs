/*
 * Compares the arms' states with the winning ones and hides its scene object once they agree. Each
 * arm reports through its own delegate, joined in OnInit and left in OnDestroyHandle, so no change
 * event is named.
 */
namespace QuarnNew;

/// <summary>The signal: arms that are turned to point along the railway's route.</summary>
public class C1_L08_3 : SelectorPuzzle<int>
{
    public ItemInfo[] items = [];

    public override string SaveKey => "Game8_3_Input";

    protected override string? ChangeEvent => null;

    protected override IEnumerable<ISelector<int>> Selectors => items.Select(info => info.item);

    public override bool CanUnlock()
    {
        // Asking has a side effect, since a right answer hides the object.
        var isOpen = Shows(items.Select(info => info.correctValue));
        if (isOpen) SceneObject.SetActive(false);
        return isOpen;
    }

    protected override int OriginOf(int index) => items[index].originValue;

    protected override void OnAwake()
    {
        base.OnAwake();
        // A puzzle already solved is hidden as it wakes, without waiting for a check.
        if (IsUnlock()) SceneObject.SetActive(false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // An arm calls this when a tapped swing ends, not when its value changes.
        foreach (var info in items) info.item.OnValueChange += CheckCanUnlock;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var info in items) info.item.OnValueChange -= CheckCanUnlock;
    }

    /// <summary>One arm, with its winning state and its first.</summary>
    public class ItemInfo
    {
        public C1_L08_3Item item = null!;
        public int correctValue;
        public int originValue;
    }
}
