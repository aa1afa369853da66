namespace QuarnNew;

/// <summary>Turns triggers on when it is tapped.</summary>
public class ClickTrigger : Clickable
{
    public TriggerObject?[] triggers = [];

    protected override void OnClick() => ZunTool.TurnTriggers(triggers, true);
}
