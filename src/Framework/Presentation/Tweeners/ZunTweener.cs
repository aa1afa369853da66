namespace VudIruv;

/// <summary>Told of each step of a tweener.</summary>
public delegate void TweenCallback();

/// <summary>
/// A tween that is a component. While it is enabled it moves a factor between 0 and 1, eases it and hands it to
/// <see cref="OnUpdate"/>. Unlike an engine <see cref="Tween"/>, it can be authored, turned round and played again, and it halts
/// while its object is hidden.
/// </summary>
public abstract partial class ZunTweener : BaseObject
{
    public enum Style { Once, Loop, PingPong }

    public enum Direction { Reverse = -1, Toggle = 0, Forward = 1 }

    private const float InstantRate = 1000;

    public EaseMethod easeMethod = EaseMethod.linear;
    public Style style;

    /// <summary>The shape of a <see cref="EaseMethod.linear"/> tweener.</summary>
    public Curve? animationCurve = DefaultCurve();

    public bool ignoreTimeScale = true;
    public bool useFixedTime;
    public float delay;
    public float duration = 1;

    /// <summary>Whatever controls tweeners acts only on those of its own group.</summary>
    public int tweenGroup;

    /// <summary>Runs from a copy, so even one-shot entries stay for the next finish.</summary>
    public FinishCallbacks? onFinished = new();

    private bool mStarted;
    private float mStartTime;
    private float mDuration;
    private float mAmountPerDelta = InstantRate;
    private float mFactor;
    private bool mAutoKill;
    private bool mPause;
    private float mTime;

    public TweenCallback? onUpdateCallback;
    [NotAuthored] public bool isSequenced;
    [NotAuthored] public bool isRecycleAble = true;

    private Routine? _deferredStep;
    private bool mKilled;

    /// <summary>How far the factor moves in a second; negative in reverse.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == 0)
            {
                // Playing, turning or resetting now stores the instant rate. It belongs to no duration, so whichever
                // duration is set next works its own rate out again.
                mDuration = 0;
                return InstantRate;
            }

            if (duration != mDuration)
            {
                mDuration = duration;
                mAmountPerDelta = MathF.Abs(1 / duration) * (mAmountPerDelta < 0 ? -1 : 1);
            }

            return mAmountPerDelta;
        }
    }

    /// <summary>Setting it applies nothing; <see cref="SetUpFactor"/> does.</summary>
    public float tweenFactor { get => mFactor; set => mFactor = Maths.Clamp01(value); }

    public Direction direction => IsForward ? Direction.Forward : Direction.Reverse;
    public bool IsForward => amountPerDelta >= 0;
    public bool IsPause => mPause;
    public bool IsPlaying => !mPause && Enabled;
    public bool IsRecycleable => !isSequenced && isRecycleAble;

    internal int FinishCount { get; private set; }

    /// <summary>Killed or destroyed: it is gone by the end of the frame, so nothing may wait for it or reuse it.</summary>
    internal bool IsDying => mKilled || !this.IsAlive();

    /// <summary>A new straight line from (0, 0) to (1, 1).</summary>
    public static Curve DefaultCurve() => new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    /// <summary>Resets and starts the object's <typeparamref name="T"/> of group 0, adding one if need be.</summary>
    public static T? Begin<T>(SceneObject go, float duration) where T : ZunTweener, new()
    {
        // One that was killed goes at the end of the frame, and would take the new tween with it.
        var reused = Array.Find(go.GetComponents<T>(), each => each.tweenGroup == 0 && !each.IsDying);
        if ((reused ?? TryAdd<T>(go)) is not { } tweener) return null;
        tweener.ResetValue();
        tweener.duration = duration;
        tweener.Enabled = true;
        return tweener;
    }

    /// <summary>Applies a factor without moving the tweener there.</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(CalcFactorValue(factor), isFinished);

    /// <summary>The eased value that the next step would apply.</summary>
    public float GetNextFactor() => CalcFactorValue(Wrap(mFactor + Increment(CalcDeltaAndTime())));

    /// <summary>Back to the defaults, but for the duration, the group, the two ends and whether it may be reused.</summary>
    public void ResetValue()
    {
        mStarted = mAutoKill = mPause = useFixedTime = false;
        mFactor = mTime = delay = 0;
        mAmountPerDelta = MathF.Abs(amountPerDelta);
        style = Style.Once;
        easeMethod = EaseMethod.linear;
        animationCurve = DefaultCurve();
        ignoreTimeScale = true;
        CancelDeferredStep();
        DropCallbacks();
        OnResetHandle();
    }

    /// <summary>For an authoring tool: both ends become the property's present value.</summary>
    public void ResetEnds()
    {
        if (mStarted) return;
        SetStartToCurrentValue();
        SetEndToCurrentValue();
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    protected virtual void OnResetHandle() { }

    /// <summary>Applies an eased factor, which some easings take beyond 0 and 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected virtual void OnBeKilledHandle() { }

    protected override void OnStart()
    {
        base.OnStart();
        Step();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (isStarted) _deferredStep = StartRoutine(StepAtFrameEnd());
    }

    protected override void Update() => Step();

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        mStarted = false;
        CancelDeferredStep();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        DropCallbacks();
    }

    private protected static T? TryAdd<T>(SceneObject go) where T : ZunTweener, new()
    {
        if (go.IsAlive()) return go.AddComponent<T>();
        Log.Error($"Unable to add {typeof(T).Name} to {ZunTool.GetHierarchy(go)}");
        return null;
    }

    /// <summary>Jumps to the end at once when there is no duration. That is no finish: the callbacks stay silent.</summary>
    private protected void SkipIfInstant()
    {
        if (duration > 0) return;
        Sample(1, true);
        Enabled = false;
    }

    private void Step()
    {
        var delta = CalcDeltaAndTime();
        if (!mStarted) (mStarted, delta, mTime, mStartTime) = (true, 0, 0, delay);
        if (mPause) return;
        mTime += delta;
        if (mTime < mStartTime) return;

        var factor = mFactor + Increment(delta);
        var isBeyond = factor is > 1 or < 0;
        mFactor = Wrap(factor);
        if (style == Style.PingPong && isBeyond) mAmountPerDelta = -mAmountPerDelta;

        if (style == Style.Once && (isBeyond || duration == 0)) Finish();
        else Sample(mFactor, false);
        onUpdateCallback?.Invoke();
    }

    private void Finish()
    {
        tweenFactor = mFactor;
        Sample(mFactor, true);

        // Disabled first, so that a callback can start the next run.
        Enabled = false;
        FinishCount++;
        onFinished?.ExecuteCopy();
        if (mAutoKill) Internal_BeKilled();
    }

    private float Increment(float delta) => duration != 0 ? delta * amountPerDelta : mAmountPerDelta < 0 ? -1 : 1;

    private float Wrap(float factor) => (style, factor) switch
    {
        (Style.Loop, > 1) => factor % 1,
        (Style.PingPong, > 1) => 1 - factor % 1,
        (Style.PingPong, < 0) => -factor % 1,
        _ => factor,
    };

    private float CalcDeltaAndTime()
    {
        var unscaled = ignoreTimeScale;
        ZunTweenSetting.CheckIgnoreTimeScale(ref unscaled);
        var delta = useFixedTime
            ? unscaled ? RealTime.fixedUnscaledDeltaTime : RealTime.fixedDeltaTime
            : unscaled ? RealTime.unscaledDeltaTime : RealTime.deltaTime;
        ZunTweenSetting.CheckDeltaTime(ref delta);
        return delta;
    }

    private float CalcFactorValue(float factor)
    {
        factor = Maths.Clamp01(factor);
        return (easeMethod == EaseMethod.linear
            ? animationCurve?.Evaluate(factor)
            : ZunTweenMath.GetEasingFunction(easeMethod)?.Invoke(0, 1, factor)) ?? factor;
    }

    private System.Collections.IEnumerator StepAtFrameEnd()
    {
        yield return Wait.EndOfFrame();
        Step();
    }

    private void CancelDeferredStep()
    {
        _deferredStep?.Stop();
        _deferredStep = null;
    }

    private void DropCallbacks()
    {
        onUpdateCallback = null;
        RemoveAllOnFinished();
    }
}
