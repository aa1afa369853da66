/*
 * Each accepted tap takes a tile's number through 0, 1, 2, 3 and back to 0, and Show turns the
 * tile's view 90 degrees per step.
 */
namespace QuarnNew;

/// <summary>Tiles that a tap turns by a quarter.</summary>
public class C3_L06_2 : ValueListPuzzle<C3_L06_2_Item>
{
    private const int Quarters = 4;

    public int[] defaultValues = [];
    public int[] correctValues = [];

    protected override IReadOnlyList<int> DefaultList => defaultValues;

    protected override IReadOnlyList<int> AnswerList => correctValues;

    protected override int RangeOf(C3_L06_2_Item item) => Quarters;

    protected override void Show(C3_L06_2_Item item, int value) => item.SetValue(value);
}
