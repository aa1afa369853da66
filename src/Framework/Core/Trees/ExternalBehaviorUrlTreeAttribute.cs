namespace VudIruv;

/// <summary>Marks a text as the path of a tree asset, in the form that <see cref="BehaviorTreeUtils"/> takes.</summary>
public sealed class ExternalBehaviorUrlTreeAttribute : ZunValueDropdownAttribute
{
    public static string AssetsPathToResPath(string assetPath) =>
        assetPath.Replace("Assets/Game/Resources/BehaviorTree/", "").Replace(".asset", "");
}
