namespace VudIruv.Samples;

/// <summary>An example node that would give the player an item: it logs the item's id and succeeds.</summary>
public class TreeExampleAddItemAction : TreeExampleAction
{
    protected override void Act() => Log.Info("增加道具:" + testItemId.Value);
}
