namespace QuarnNew;

/// <summary>Unlocks a game id, and announces it even if it was unlocked before.</summary>
public class UnlockMiniGameTrigger : RepeatableTrigger, IReNameAble
{
    [UnlocksGameId] public string miniGameID = "";

    public void ReName() => SceneObject.Name = nameof(UnlockMiniGameTrigger) + GameUtility.GetGameIdDisplayName([miniGameID]);

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (GameUtility.IsValidGameID(miniGameID)) Visitor.MiniGame.Unlock(miniGameID);
    }
}
