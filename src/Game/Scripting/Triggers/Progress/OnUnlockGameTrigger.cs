namespace QuarnNew;

/// <summary>Turns itself on, and with it other triggers, at the moment a game id is unlocked.</summary>
public class OnUnlockGameTrigger : UnlockListeningTrigger
{
    [GameId] public string gameID = "";
    public TriggerObject?[] triggers = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        ZunTool.TurnTriggers(triggers, isTurnOn);
    }

    protected override void OnMiniGameUnlock(string gameId)
    {
        if (gameId == gameID) TurnOn();
    }
}
