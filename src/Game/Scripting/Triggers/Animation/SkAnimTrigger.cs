namespace QuarnNew;

/// <summary>Plays a skeleton's animation, and turns on more triggers at its end.</summary>
public class SkAnimTrigger : TriggerObject
{
    public SkAnimPlayer player = null!;
    public TriggerObject?[] onComplete = [];

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        player.Play(() => ZunTool.TurnTriggers(onComplete, on: true));
    }
}
