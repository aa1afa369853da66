namespace QuarnNew;

/// <summary>Plays a tweener forwards, and makes the bound calls at its end.</summary>
public class TweenPlayTrigger : RepeatableTrigger
{
    public ZunTweener tween = null!;
    public CallbackList onFinishHandles = new();

    public override bool CanTurnOn => true;

    public void Play()
    {
        tween.OnComplete(onFinishHandles.Invoke, true);
        tween.PlayForward();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Play();
    }
}
