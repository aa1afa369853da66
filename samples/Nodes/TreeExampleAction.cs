namespace VudIruv.Samples;

/// <summary>What the example actions share: the tree variables and the option that an authoring tool sets on them.</summary>
public abstract class TreeExampleAction : BaseTreeAction
{
    public SharedString testItemId = new();
    public string testOption = "";
    public SharedString testLanguageId = new();

    /// <summary>Does the action's work; the action then reports success at once.</summary>
    protected abstract void Act();

    public override TaskState OnUpdate()
    {
        Act();
        TaskSuccess();
        return base.OnUpdate();
    }
}
