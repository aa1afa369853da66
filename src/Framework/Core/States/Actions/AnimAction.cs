namespace VudIruv;

/// <summary>Loops one animation from the moment its state is entered.</summary>
public class AnimAction : SkeletonAction
{
    public string idleAnim = "";

    protected override void OnEnterHandle() => SkeletonAnimControl.PlayAnimation(Skeleton, idleAnim, true);
}
