/*
 * Hands the whole list to TweenBase.Play, either on being turned on or when other code calls Play.
 */
namespace QuarnNew;

/// <summary>Starts several scene tweens together.</summary>
public class TweensPlayTrigger : RepeatableTrigger
{
    public TweenBase?[] tweens = [];

    public override bool CanTurnOn => true;

    public void Play() => TweenBase.Play(tweens);

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Play();
    }
}
