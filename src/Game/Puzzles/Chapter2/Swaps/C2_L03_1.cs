namespace QuarnNew;

/// <summary>The chapter 2 row swap: pieces <see cref="itemWidth"/> apart, swapped two at a time into the one right order.</summary>
public class C2_L03_1 : RowSwap<C2_L03_1_Item>
{
    public float itemWidth = 1;
    [AudioId] public string exchangeAudio = "";
    [AudioId] public string clickedAudioID = "";

    public override string SaveKey => nameof(C2_L03_1);

    protected override float Spacing => itemWidth;

    protected override void OnPicked() => Feedback.Play(clickedAudioID);

    protected override void OnExchangeStarted() => Feedback.Play(exchangeAudio);
}
