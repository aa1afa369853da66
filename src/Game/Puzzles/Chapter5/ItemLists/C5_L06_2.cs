/*
 * A click on a picture goes through OnItemClick to the inherited Step; each picture works out its
 * own next state and draws it, so one board can mix both kinds.
 */
namespace QuarnNew;

/// <summary>A board of turning pictures and switching pictures, each set to its right state.</summary>
public class C5_L06_2 : ItemListPuzzle<C5_L06_2_Item, int>
{
    public C5_L06_2_Item[] items = [];
    public int[] defaultValues = [];
    public int[] correctValues = [];

    public override string SaveKey => "C5_L06_2";

    protected override IReadOnlyList<C5_L06_2_Item> Items => items;

    protected override IReadOnlyList<int> Defaults => defaultValues;

    protected override IReadOnlyList<int> Answer => correctValues;

    public void OnItemClick(C5_L06_2_Item item) => Step(item);

    protected override int Advance(C5_L06_2_Item item, int value) => item.NextState();

    protected override void Show(C5_L06_2_Item item, int value, bool useEffect)
    {
        item.SetState(value);
        if (useEffect) CheckCanUnlock();
    }

    /// <summary>
    /// A switching picture uses the state as an index into its sprites, so one outside 0 to
    /// StateCount − 1 would throw in SetState.
    /// </summary>
    protected override bool CanShow(C5_L06_2_Item item, int value) => value >= 0 && value < item.StateCount;
}
