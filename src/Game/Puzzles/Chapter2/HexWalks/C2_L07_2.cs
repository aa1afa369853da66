namespace QuarnNew;

/// <summary>The chapter 2 gear-wheel walk: a safe step shows nothing, and a wrong one shakes the last wheel before the board starts over.</summary>
public class C2_L07_2 : HexWalk<C2_L07_2_List, C2_L07_2_Item, C2_L07_2_Player>
{
    private const float WrongTime = 0.5f;

    /// <summary>Played as she falls from a tooth.</summary>
    [AudioId] public string wrongAudioId = "";

    public void PlayRightEffect() => FinishStepAfter(Wait.NextFrame(), recover: false);

    public void PlayWrongEffect()
    {
        list.PlayEnterEffect(false);
        Feedback.Play(wrongAudioId);
        FinishStepAfter(Wait.Seconds(WrongTime), recover: true);
    }

    protected override void OnArrived(bool canStand)
    {
        if (canStand) PlayRightEffect();
        else PlayWrongEffect();
    }
}
