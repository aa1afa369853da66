/*
 * Once the base setup has run, takes the target's own player, or adds one set to this motion's
 * group, and offers it to SetPlayTween.
 */
namespace VudIruv;

/// <summary>Plays authored tweeners through the screen's own <see cref="ZunPlayTween"/>.</summary>
public class PlayTweensMotion : TweensMotion
{
    protected override void OnInitTargetHandle(SceneObject target)
    {
        base.OnInitTargetHandle(target);
        SetPlayTween(target.GetComponent<ZunPlayTween>() ?? target.AddComponent<ZunPlayTween>(player =>
            (player.tweenGroup, player.tweenTarget, player.includeChildren) = (tweenGroup, target, isIncludeChildren)));
    }
}
