namespace QuarnNew;

/// <summary>The chapter 5 gear-wheel walk: a refused step sounds, and a wrong one starts the board over at once.</summary>
public class C5_L05_1 : HexWalk<C5_L05_1_List, C5_L05_1_Item, C5_L05_1_Player>
{
    [AudioId(Required = true)] public string clickedFaildAudioId = "";

    /// <summary>Called each time the token lands on an unsafe point, before the board starts over.</summary>
    public CallbackList knockedBack = new();

    protected override void OnArrived(bool canStand)
    {
        if (!canStand) knockedBack.Invoke();
        FinishStep(recover: !canStand);
    }

    protected override void OnStepRefused() => Visitor.Audio.Sound.Play(clickedFaildAudioId);
}
