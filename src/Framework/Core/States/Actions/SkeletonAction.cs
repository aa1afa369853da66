namespace VudIruv;

/// <summary>An action that animates a skeleton through the registry, and takes it out of the registry in the end.</summary>
public abstract class SkeletonAction : BaseAction
{
    /// <summary>Anything on the skeleton's object; this action's own object when unset.</summary>
    public Component? skAnim;

    protected Skeleton? Skeleton => field ??= (skAnim ?? this).GetComponent<Skeleton>();

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        SkeletonAnimControl.Remove(Skeleton);
    }
}
