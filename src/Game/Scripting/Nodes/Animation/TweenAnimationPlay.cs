namespace QuarnNew.Nodes;

/// <summary>Plays a <see cref="Motion"/> from its beginning, and may wait for the tweens of that run to end.</summary>
public class TweenAnimationPlay : ActionTask
{
    public Motion tweenAnimation = null!;
    public bool needWait;

    /// <summary>The tweens of the run that the task waits for; null when it does not wait.</summary>
    [NotAuthored] public List<Tween>? TweenList;

    public override void OnStart()
    {
        TweenList = null;
        tweenAnimation.Restart();
        if (needWait) TweenList = [.. tweenAnimation.Tweens];
    }

    // A later restart by someone else kills these tweens, which ends the wait rather than prolonging it.
    public override TaskState OnUpdate() => Verdict.Until(TweenList is null || !TweenList.Exists(tween => tween.IsPlaying));
}
