namespace VudIruv.Samples;

/// <summary>An example node that would give the player an item: it logs the item's id and succeeds.</summary>
public class TreeExampleAddItemAction : BaseTreeAction
{
    public SharedString testItemId = new();
    public string testOption = "";
    public SharedString testLanguageId = new();

    public override TaskState OnUpdate()
    {
        Log.Info("增加道具:" + testItemId.Value);
        TaskSuccess();
        return base.OnUpdate();
    }
}
