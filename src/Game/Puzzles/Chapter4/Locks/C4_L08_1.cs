namespace QuarnNew;

/// <summary>Buttons whose latest presses must spell the code.</summary>
public class C4_L08_1 : SlidingWindowCode
{
    public List<int> correctValue = [];

    private readonly Queue<int> _currentQueue = new();

    protected override IReadOnlyList<int> Answer => correctValue;

    protected override Queue<int> Inputs => _currentQueue;

    public void OnItemClick(int value) => Enter(value);
}
