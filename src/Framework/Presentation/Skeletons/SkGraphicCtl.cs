/*
 * Drives a skeleton in the UI by playing on track 0 through the base's SetAnimation, and after a
 * reset runs the rehook in the same call, where SKAnimCtl waits for the end of the frame.
 */
namespace VudIruv;

/// <summary>The controller of a skeleton in the UI.</summary>
public class SkGraphicCtl(SkeletonImage? skAnim) : BaseSkCtl
{
    public SkeletonImage? SkAnim
    {
        get => skAnim;
        set
        {
            if (skAnim == value) return;
            AnimationChangedBefore();
            skAnim = value;
            AnimationChangedAfter();
        }
    }

    public override ISkeleton? SkeletonComponent => skAnim;

    public override void OnPlayAnimation(string animName, bool isLoop, Action? complete)
    {
        skAnim?.InitialAnimation = animName;
        skAnim?.Loop = isLoop;
        SetAnimation(0, animName, isLoop, complete);
        SetToSetupPose();
        // Passes no time. It follows the other steps so that it works with the new animation and
        // the setup pose.
        skAnim?.Advance(0);
    }

    public override void OnResetHandle(SkeletonAsset? asset)
    {
        base.OnResetHandle(asset);
        Rehook(static hook => hook());
    }
}
