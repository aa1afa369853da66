/*
 * Gives the inherited list puzzle its dials, starting values and answer, and the rules for
 * stepping and showing a value. A click on a dial is handed to Step.
 */
namespace QuarnNew;

/// <summary>Dials of four positions, each turned to its right one.</summary>
public class C4_L09_1 : ItemListPuzzle<C4_L09_1_Item, int>
{
    public List<C4_L09_1_Item> items = [];
    public List<int> defaultValue = [];
    public List<int> correctValue = [];

    public override string SaveKey => "C4_L09_1";

    protected override IReadOnlyList<C4_L09_1_Item> Items => items;

    protected override IReadOnlyList<int> Defaults => defaultValue;

    protected override IReadOnlyList<int> Answer => correctValue;

    public void OnItemClick(C4_L09_1_Item item) => Step(item);

    /// <summary>
    /// From the last position the dial wraps to the first: (3 + 1) % 4 = 0.
    /// </summary>
    protected override int Advance(C4_L09_1_Item item, int value) => (value + 1) % 4;

    // Judged at once, while the dial still turns.
    protected override void Show(C4_L09_1_Item item, int value, bool useEffect)
    {
        item.SetValue(value, useEffect);
        // A value shown without effect runs no win test.
        if (useEffect) CheckCanUnlock();
    }

    protected override bool CanShow(C4_L09_1_Item item, int value) => value is >= 0 and < 4;
}
