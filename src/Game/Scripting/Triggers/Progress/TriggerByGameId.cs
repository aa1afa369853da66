namespace QuarnNew;

/// <summary>Passes each turn on to one trigger until all its game ids are unlocked, and to another afterwards.</summary>
public class TriggerByGameId : TriggerObject
{
    [GameId] public List<string> gameIds = [];
    public TriggerObject? beforeTrigger;
    public TriggerObject? afterTrigger;

    private TriggerObject? Chosen => (Visitor.MiniGame.IsUnlock(gameIds) ? afterTrigger : beforeTrigger).OrNull();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Chosen?.TurnOn();
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        Chosen?.TurnOff();
    }
}
