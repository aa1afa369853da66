namespace VudIruv;

/// <summary>Plays one of its animations, picked by chance, when it turns on.</summary>
public class RandomAnimTrigger : SKBaseTrigger
{
    public string[] animations = [];
    public bool isLoop;
    public CallbackList onHandles = new();
    public CallbackList onFinishHandles = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        onHandles.Invoke();
        if (animations.Length == 0) return;

        // The registry would skip a pick that is the current animation already.
        PlayAnimation("", false);
        PlayAnimation(animations[Chance.Range(0, animations.Length)], isLoop, onFinishHandles.Invoke);
    }
}
