namespace QuarnNew;

/// <summary>The chapter 5 gear-wheel walk: a refused step sounds, and a wrong one starts the board over at once.</summary>
public class C5_L05_1 : HexWalk<C5_L05_1_List, C5_L05_1_Item, C5_L05_1_Player>
{
    [AudioId(Required = true)] public string clickedFaildAudioId = "";

    protected override void OnArrived(bool canStand) => FinishStep(recover: !canStand);

    protected override void OnStepRefused() => Visitor.Audio.Sound.Play(clickedFaildAudioId);
}
