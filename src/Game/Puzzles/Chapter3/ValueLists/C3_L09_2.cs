namespace QuarnNew;

/// <summary>Sliders of three steps, each of which a tap raises by one, and the top one drops back down.</summary>
public class C3_L09_2 : ValueListPuzzle<C3_L09_2_Item>
{
    private const int Steps = 3;

    public List<int> defaultValues = [];
    public List<int> correctValues = [];

    protected override IReadOnlyList<int> DefaultList => defaultValues;

    protected override IReadOnlyList<int> AnswerList => correctValues;

    protected override int RangeOf(C3_L09_2_Item item) => Steps;

    protected override void Show(C3_L09_2_Item item, int value) => item.SetValue(value);

    protected override void OnAccepted(C3_L09_2_Item item) => Feedback.Play(item.audioId);
}
