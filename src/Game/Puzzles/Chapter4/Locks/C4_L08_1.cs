namespace QuarnNew;

/// <summary>Buttons whose latest presses must spell the code.</summary>
public class C4_L08_1 : SlidingWindowCode
{
    public List<int> correctValue = [];

    protected override IReadOnlyList<int> Answer => correctValue;

    public void OnItemClick(int value) => Enter(value);
}
