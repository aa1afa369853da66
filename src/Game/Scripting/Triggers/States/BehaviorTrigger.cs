/*
 * Starting a tree means setting its Enabled flag, in array order; null entries are skipped.
 */
namespace QuarnNew;

/// <summary>Starts behaviour trees.</summary>
public class BehaviorTrigger : RepeatableTrigger
{
    public BehaviorTree?[] trees = [];

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var tree in trees) tree.OrNull()?.Enabled = true;
    }
}
