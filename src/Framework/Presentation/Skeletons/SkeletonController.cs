namespace VudIruv;

/// <summary>Holds an entity of its own for a skeleton, from the moment it is created.</summary>
public class SkeletonController : Component
{
    /// <summary>On the skeleton's object; this object when unset.</summary>
    public Transform? controlTarget;

    private SkeletonEntity _skeletonEntity = null!;

    public SkeletonEntity Controller => _skeletonEntity;

    protected override void WhenCreated() => _skeletonEntity = new SkeletonEntity(controlTarget ??= Transform);
}
