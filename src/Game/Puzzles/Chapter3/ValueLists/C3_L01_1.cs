namespace QuarnNew;

/// <summary>Number wheels, each a digit that a tap moves on by one.</summary>
public class C3_L01_1 : ValueListPuzzle<C3_L01_1_Item>
{
    public List<int> defaultData = [];
    public List<int> correctData = [];
    public int maxNumber = 10;

    protected override IReadOnlyList<int> DefaultList => defaultData;

    protected override IReadOnlyList<int> AnswerList => correctData;

    protected override int RangeOf(C3_L01_1_Item item) => maxNumber;

    protected override void Show(C3_L01_1_Item item, int value) => item.SetValue(value);
}
