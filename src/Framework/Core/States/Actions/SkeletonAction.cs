namespace VudIruv;

/// <summary>An action that animates a skeleton through the registry, and takes it out of the registry in the end.</summary>
public abstract class SkeletonAction : BaseAction
{
    /// <summary>The skeleton's object; this action's own when unset.</summary>
    public Transform? skAnim;

    protected Skeleton? Skeleton => field ??= (skAnim ?? Transform).GetComponent<Skeleton>();

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        SkeletonAnimControl.Remove(Skeleton);
    }
}
