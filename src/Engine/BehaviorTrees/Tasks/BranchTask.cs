/*
 * Passes a branch's end down to its children and lists the subtree, parent first; derived classes
 * decide which children tick.
 */
namespace Offcuts.Engine;

/// <summary>A task that runs other tasks.</summary>
public abstract class BranchTask : TreeTask
{
    [Authored]
    public List<TreeTask> Do { get; set; } = [];

    public override void OnEnd()
    {
        // Children that are not running ignore this.
        foreach (var child in Do)
            child.End();
    }

    internal override IEnumerable<TreeTask> SelfAndDescendants() =>
        Do.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
