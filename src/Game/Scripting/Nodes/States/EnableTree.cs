namespace QuarnNew.Nodes;

/// <summary>Starts another tree, and does not wait for it.</summary>
public class EnableTree : InstantAction
{
    public BehaviorTree tree = null!;

    protected override void Act() => tree.Enabled = true;
}
