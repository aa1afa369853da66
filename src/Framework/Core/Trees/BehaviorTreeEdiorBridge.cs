namespace VudIruv;

/// <summary>Tells an authoring tool that trees have been changed.</summary>
public static class BehaviorTreeEdiorBridge
{
    static BehaviorTreeEdiorBridge() => ProcessState.OnReset(() => OnDirtyBehaviorTree = null);

    public static event Action<object>? OnDirtyBehaviorTree;

    public static void SetDirtyBehaviorTree(object list) => OnDirtyBehaviorTree?.Invoke(list);
}
