namespace QuarnNew;

/// <summary>The chapter 2 row swap: pieces one unit apart, swapped two at a time into the one right order.</summary>
public class C2_L03_1 : RowSwap<C2_L03_1_Item>
{
    [AudioId] public string exchangeAudio = "";

    public override string SaveKey => nameof(C2_L03_1);

    protected override void OnExchangeStarted() => Feedback.Play(exchangeAudio);
}
