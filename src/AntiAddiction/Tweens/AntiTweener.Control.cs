namespace VudIruv.AntiAddiction;

public abstract partial class AntiTweener
{
    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play() => Play(IsForward);

    /// <summary>Plays on from where it stands.</summary>
    public void Play(bool forward) => Internal_Play(forward, false);

    public void Replay() => Replay(IsForward);

    /// <summary>Plays from the beginning of that direction.</summary>
    public void Replay(bool forward) => Internal_Play(forward, true);

    /// <summary>Plays forwards from the start, then stands <paramref name="factor"/> short of the end.</summary>
    public void Replay(bool forward, float factor)
    {
        Replay(true);
        SetUpFactor(1 - factor);
    }

    public void Stop() => Enabled = false;

    public void Stop(bool resetToBeginning)
    {
        Stop();
        if (resetToBeginning) ResetToBeginning();
    }

    /// <summary>Goes to where the present direction begins, and waits out the delay again.</summary>
    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = amountPerDelta < 0 ? 1 : 0;
        Sample(mFactor, false);
    }

    public void Active() => Enabled = true;

    public void DeActive() => Enabled = false;

    public void Kill()
    {
        OnBeKilledHandle();
        this.Destroy();
    }

    public void Pause() => mPause = true;

    public void UnPause() => mPause = false;

    public void TogglePause() => mPause = !mPause;

    public void TogglePlay()
    {
        if (Enabled) Enabled = false;
        else Play();
    }

    /// <summary>Turns round, or sets off forwards when at the start.</summary>
    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -MathF.Abs(amountPerDelta) : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    public void SetupToBeginning() => JumpTo(0);

    public void SetupToEnd() => JumpTo(1);

    public void SetUpFactor(float factor)
    {
        tweenFactor = factor;
        Sample(mFactor, false);
    }

    public AntiTweener SetAutoKill(bool autoKill) => With(ref mAutoKill, autoKill);

    public AntiTweener SetEasyType(AntiEaseMethod method) => With(ref easeMethod, method);

    public AntiTweener SetDelay(float seconds) => With(ref delay, seconds);

    public AntiTweener SetLoopType(Style loopStyle) => With(ref style, loopStyle);

    public AntiTweener SetRecycleAble(bool recycleAble) => With(ref isRecycleAble, recycleAble);

    public AntiTweener SetOnFinished(Action callback)
    {
        finishEvent.AddListener(callback);
        return this;
    }

    public void RemoveAllOnFinished() => finishEvent.RemoveAllListeners();

    private void Internal_Play(bool forward, bool resetToBeginning)
    {
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
        if (resetToBeginning) ResetToBeginning();
        Step();
    }

    // A running tweener applies the jump with its next step.
    private void JumpTo(float factor)
    {
        mFactor = factor;
        if (!IsActiveAndEnabled) Sample(factor, false);
    }

    private AntiTweener With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
