/*
 * Steers a tweener by changing the state that its Step reads: the sign of the rate, the factor,
 * the pause and Enabled. Playing and replaying meet in Internal_Play, which also takes a step at
 * once, while Toggle leaves that step to the frame loop. The chained setters store one field and
 * return the tweener.
 */
namespace VudIruv;

public abstract partial class ZunTweener
{
    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play() => Play(IsForward);

    /// <summary>Plays on from where it stands.</summary>
    public void Play(bool forward) => Internal_Play(forward, false);

    public void Replay() => Replay(IsForward);

    /// <summary>Plays from the beginning of that direction.</summary>
    public void Replay(bool forward) => Internal_Play(forward, true);

    /// <summary>Plays from the point that lies <paramref name="factor"/> short of the end value.</summary>
    public void Replay(bool forward, float factor)
    {
        Replay(forward);
        // Comes after Replay, whose reset would overwrite it. A factor of 0.25 puts the tweener at
        // 0.75 in either direction.
        SetUpFactor(1 - factor);
    }

    /// <summary>Turns round, or sets off forwards when at the start.</summary>
    public void Toggle()
    {
        // With a duration of 2 the rate is 0.5. Toggled at factor 0.4 it becomes -0.5, and toggled
        // again 0.5. At factor 0 it is always positive, as there is nothing to go back to.
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    public void TogglePlay()
    {
        if (Enabled) Stop();
        else Play();
    }

    public void Stop() => Enabled = false;

    public void Stop(bool resetToBegining)
    {
        Stop();
        if (resetToBegining) ResetToBeginning();
    }

    public void Active() => Enabled = true;

    public void DeActive() => Enabled = false;

    public void Kill() => Internal_BeKilled();

    /// <summary>
    /// Leaves Enabled set, so Step still runs but returns before time or factor move. Play and
    /// Replay do not lift a pause.
    /// </summary>
    public void Pause() => mPause = true;

    public void UnPause() => mPause = false;

    public void TogglePause() => mPause = !mPause;

    /// <summary>Goes to where the present direction begins, and waits out the delay again.</summary>
    public void ResetToBeginning()
    {
        // Makes the next step count as the first: it takes no time and reads the delay anew.
        mStarted = false;
        SetUpFactor(IsForward ? 0 : 1);
    }

    public void SetupToBeginning() => JumpTo(0);

    public void SetupToEnd() => JumpTo(1);

    public void SetUpFactor(float factor)
    {
        // The property clamps to 0 to 1. The value is then applied as unfinished, so no finish
        // callback runs.
        tweenFactor = factor;
        Sample(mFactor, false);
    }

    public ZunTweener SetAutoKill(bool autoKill) => With(ref mAutoKill, autoKill);

    public ZunTweener SetEasyType(EaseMethod method) => With(ref easeMethod, method);

    public ZunTweener SetDelay(float seconds) => With(ref delay, seconds);

    public ZunTweener SetLoopType(Style loopStyle) => With(ref style, loopStyle);

    public ZunTweener SetRecycleAble(bool recycleAble) => With(ref isRecycleAble, recycleAble);

    public ZunTweener SetOnUpdate(TweenCallback? callback) => With(ref onUpdateCallback, callback);

    public ZunTweener AddOnUpdate(TweenCallback callback) => SetOnUpdate(onUpdateCallback + callback);

    public ZunTweener RemoveOnUpdate(TweenCallback callback) => SetOnUpdate(onUpdateCallback - callback);

    public ZunTweener OnComplete(Action callback, bool oneShot = false)
    {
        AddOnFinished(callback, oneShot);
        return this;
    }

    public void AddOnFinished(Action callback, bool oneShot = false) => FinishCallbacks.Add(onFinished, callback, oneShot);

    public void AddOnFinished(FinishEntry entry) => AddOnFinished(entry.Callback, entry.OneShot);

    public void SetOnFinished(Action callback) => FinishCallbacks.Set(onFinished, callback);

    public void SetOnFinished(FinishEntry entry)
    {
        RemoveAllOnFinished();
        AddOnFinished(entry);
    }

    public void RemoveOnFinished(Action callback) => onFinished?.Remove(callback);

    public void RemoveOnFinished(FinishEntry entry) => RemoveOnFinished(entry.Callback);

    public void RemoveAllOnFinished() => onFinished?.Clear();

    private void Internal_Play(bool forward, bool resetToBeginning)
    {
        // Set before the reset, which reads the direction to choose between 0 and 1. A duration of
        // 0.5 played in reverse gives -2.
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        // Must precede Step, which may finish the run and disable the tweener; enabling afterwards
        // would set it going again.
        Enabled = true;
        if (resetToBeginning) ResetToBeginning();
        Step();
    }

    private void Internal_BeKilled()
    {
        // Marks the tweener as dying at once, so that Begin won't reuse it in the time before it
        // is destroyed.
        mKilled = true;
        OnBeKilledHandle();
        this.Destroy();
    }

    // A running tweener applies the jump with its next step.
    private void JumpTo(float factor)
    {
        mFactor = factor;
        if (!IsActiveAndEnabled) Sample(factor, false);
    }

    /// <summary>
    /// Takes the field by reference so that one method serves every setter. The chain is typed
    /// ZunTweener, so members of a derived tweener must be used before it.
    /// </summary>
    private ZunTweener With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
