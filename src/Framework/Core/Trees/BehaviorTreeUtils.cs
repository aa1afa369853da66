namespace VudIruv;

/// <summary>Runs a tree asset on an object of its own, which goes when the tree has finished.</summary>
public class BehaviorTreeUtils : Singleton<BehaviorTreeUtils>
{
    private readonly Dictionary<BehaviorTree, Action<BehaviorTree>?> runingBehaviorTree = [];

    public Transform? DefaultParent => Stage.Find("LevelObject")?.Transform;

    public BehaviorTreeAsset? GetExternalBehavior(string url) => Resources.Load<BehaviorTreeAsset>("BehaviorTree/" + url);

    public BehaviorTree? RunExternalBehavior(string? url, Action<BehaviorTree>? onRunEnd = null)
    {
        if (string.IsNullOrEmpty(url)) return null;
        var asset = GetExternalBehavior(url);
        if (asset is null) Log.Error("找不到行为树: " + url);
        return RunExternalBehavior(asset, onRunEnd);
    }

    public BehaviorTree? RunExternalBehavior(BehaviorTreeAsset? asset, Action<BehaviorTree>? onRunEnd = null)
    {
        if (asset is null) return null;
        return new SceneObject(asset.Name, DefaultParent).AddComponent<BehaviorTree>(tree =>
        {
            tree.Asset = asset;
            tree.Finished += OnTreeEnd;
            runingBehaviorTree.Add(tree, onRunEnd);
        });
    }

    private void OnTreeEnd(BehaviorTree tree)
    {
        tree.Finished -= OnTreeEnd;
        if (runingBehaviorTree.Remove(tree, out var onRunEnd)) onRunEnd?.Invoke(tree);
        tree.SceneObject.Destroy();
    }
}
