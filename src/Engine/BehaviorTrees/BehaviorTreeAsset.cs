namespace Offcuts.Engine;

/// <summary>A tree in a file of its own. Each <see cref="BehaviorTree"/> that is given it runs its own copy.</summary>
public sealed class BehaviorTreeAsset : SettingsAsset
{
    [Authored]
    public Dictionary<string, SharedVariable> Variables { get; set; } = [];

    [Authored]
    public List<TreeTask> Do { get; set; } = [];
}
