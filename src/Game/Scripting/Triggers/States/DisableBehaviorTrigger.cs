/*
 * Stopping a tree means clearing its Enabled flag, in array order; null entries are skipped.
 */
namespace QuarnNew;

/// <summary>Stops behaviour trees.</summary>
public class DisableBehaviorTrigger : RepeatableTrigger
{
    public BehaviorTree?[] trees = [];

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var tree in trees) tree.OrNull()?.Enabled = false;
    }
}
