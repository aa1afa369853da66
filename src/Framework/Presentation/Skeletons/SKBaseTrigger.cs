namespace VudIruv;

/// <summary>The base of triggers that animate one skeleton, through the controller that all of its users share.</summary>
public class SKBaseTrigger : TriggerObject
{
    /// <summary>The skeleton's object.</summary>
    public Transform? skAnim;

    private ISkeleton? _animation;

    /// <summary>Reading it fills an unset <see cref="skAnim"/> with this object.</summary>
    public ISkeleton? SkAnim => _animation ??= (skAnim ??= Transform).GetComponent<ISkeleton>();

    public bool PlayAnimation(string animName, bool isLoop, Action? complete = null) =>
        SkeletonAnimControl.PlayAnimation(SkAnim, animName, isLoop, complete);

    public void Reload() => SkeletonAnimControl.ReloadAnimation(SkAnim);

    public void UpdateImmediately() => SkeletonAnimControl.UpdateAnimationImmediately(SkAnim);

    public void ClearMix() => SkeletonAnimControl.ClearTracks(SkAnim);

    public void ResetState()
    {
        DeleteInvokes();
        TurnOff();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        SkeletonAnimControl.Remove(SkAnim);
    }
}
