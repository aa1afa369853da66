namespace QuarnNew;

/// <summary>Starts behaviour trees at the moment a game id is unlocked.</summary>
public class MiniGameUnlockTrigger : UnlockListeningTrigger
{
    [GameId] public string miniGameID = "";
    public BehaviorTrigger? triggers;

    protected override void OnStart()
    {
        base.OnStart();
        if (miniGameID == "") Log.Error("请设置正确的 MiniGameID");
    }

    protected override void OnMiniGameUnlock(string gameId)
    {
        if (gameId == miniGameID) triggers.OrNull()?.TurnOn();
    }
}
