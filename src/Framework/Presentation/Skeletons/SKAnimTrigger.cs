/*
 * Ties the two states of a trigger to two animations of one skeleton. Turning on or off invokes
 * that side's handles first and then calls Play with that side's settings. Both animations report
 * their end to the same PlayComplete, and with autoTurnOff the end of the first one starts the
 * second.
 */
namespace VudIruv;

/// <summary>Plays one animation when it turns on and another when it turns off. It does not turn without a skeleton.</summary>
public class SKAnimTrigger : SKBaseTrigger, IReNameAble
{
    public string turnOn = "";
    public bool turnOnLoop;
    public bool turnOnReload;
    public bool turnOnImmediately;
    public string turnOff = "";
    public bool turnOffLoop;
    public bool turnOffReload;
    public bool turnOffImmediately;

    /// <summary>It turns off when <see cref="turnOn"/> completes.</summary>
    public bool autoTurnOff;

    public CallbackList onHandles = new();
    public CallbackList onFinishHandles = new();
    public CallbackList offHandles = new();
    public CallbackList offFinishHandles = new();

    public override bool CanTurnOn => skAnim.IsAlive() && base.CanTurnOn;

    public override bool CanTurnOff => skAnim.IsAlive() && base.CanTurnOff;

    public void ReName()
    {
        if (skAnim.IsAlive()) SceneObject.Name = $"SKAnimTrigger({skAnim.SceneObject.Name}->{turnOn})";
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        onHandles.Invoke();
        Play(turnOn, turnOnLoop, turnOnReload, turnOnImmediately);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        offHandles.Invoke();
        Play(turnOff, turnOffLoop, turnOffReload, turnOffImmediately);
    }

    private void Play(string animName, bool isLoop, bool reload, bool immediately)
    {
        PlayAnimation(animName, isLoop, PlayComplete);
        // The result of PlayAnimation is not checked, so these two steps also run when the
        // animation was current already and was not started again.
        if (reload) Reload();
        if (immediately) UpdateImmediately();
    }

    private void PlayComplete()
    {
        // The state at the moment of completion picks the list, not the name of the animation that
        // completed.
        if (!isTurnOn)
        {
            offFinishHandles.Invoke();
            return;
        }

        onFinishHandles.Invoke();
        // Comes last, so that the finish handles have run before the off handles start.
        if (autoTurnOff) TurnOff();
    }
}
