/*
 * After waitTime, Complete raises the completion event and then plays the next tween, if any.
 */
namespace QuarnNew;

/// <summary>A pause before another tween.</summary>
public class TweenWait : TweenBase
{
    public float waitTime;
    public TweenBase? onComplete;

    public override void Play() => CallAfter(waitTime, Complete);

    protected override void OnComplete() => onComplete.OrNull()?.Play();
}
