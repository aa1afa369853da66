namespace QuarnNew;

/// <summary>Pictures, each of which a tap changes to the next of its own.</summary>
public class C3_L05_1 : ValueListPuzzle<C3_L05_1_Item>
{
    public List<int> defaultValues = [];
    public List<int> correctValues = [];

    protected override IReadOnlyList<int> DefaultList => defaultValues;

    protected override IReadOnlyList<int> AnswerList => correctValues;

    protected override int RangeOf(C3_L05_1_Item item) => item.sprites.Length;

    protected override void Show(C3_L05_1_Item item, int value) => item.SetValue(value);
}
