namespace QuarnNew;

/// <summary>The chapter 5 row swap: pieces <see cref="itemWidth"/> apart, which two orders solve.</summary>
public class C5_L09_1 : RowSwap<C5_L09_1_Item>
{
    public List<int> correctSequence2 = [];
    public float itemWidth = 1.2f;
    [AudioId(Required = true)] public string clickedAudioID = "";

    public override string SaveKey => nameof(C5_L09_1);

    protected override float Spacing => itemWidth;

    public override bool CanUnlock() => CheckSequence(correctSequence) || CheckSequence(correctSequence2);

    protected override void OnPicked() => Visitor.Audio.Sound.Play(clickedAudioID);
}
