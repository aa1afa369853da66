namespace QuarnNew;

/// <summary>Passes each turn on to one list of triggers while a game id is locked, and to another afterwards.</summary>
public class SwitchGameIdTrigger : TriggerObject
{
    [GameId] public string miniGameID = "";
    public TriggerObject?[] beforeTriggers = [];
    public TriggerObject?[] afterTriggers = [];

    private TriggerObject?[] Chosen => Visitor.MiniGame.IsUnlock(miniGameID) ? afterTriggers : beforeTriggers;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        ZunTool.TurnTriggers(Chosen, on: true);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        ZunTool.TurnTriggers(Chosen, on: false);
    }
}
