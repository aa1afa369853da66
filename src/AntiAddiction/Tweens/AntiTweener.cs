namespace VudIruv.AntiAddiction;

/// <summary>
/// The kit's own component tween. While enabled it moves a factor between 0 and 1 over <see cref="duration"/>, eases it and
/// hands it to <see cref="OnUpdate"/>; a <see cref="Style.Once"/> run then disables it and runs <see cref="finishEvent"/>.
/// </summary>
public abstract partial class AntiTweener : AntiBaseObject
{
    public enum Style { Once, Loop, PingPong }

    public enum Direction { Reverse = -1, Toggle = 0, Forward = 1 }

    private const float InstantRate = 1000;

    public AntiEaseMethod easeMethod = AntiEaseMethod.linear;
    public Style style;

    /// <summary>The shape of a <see cref="AntiEaseMethod.linear"/> tweener.</summary>
    public Curve animationCurve = DefaultCurve();

    public bool ignoreTimeScale = true;
    public bool useFixedTime;
    public float delay;
    public float duration = 1;

    /// <summary><see cref="Begin{T}"/> reuses only a tweener of group 0.</summary>
    public int tweenGroup;

    public CallbackList finishEvent = new();

    [NotAuthored] public bool isSequenced;
    [NotAuthored] public bool isRecycleAble = true;

    private bool mStarted;
    private float mStartTime;
    private float mTime;
    private float mDuration;
    private float mAmountPerDelta = InstantRate;
    private float mFactor;
    private bool mAutoKill;
    private bool mPause;
    private Routine? _pendingUpdate;

    /// <summary>How far the factor moves in a second; negative in reverse.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == 0) return InstantRate;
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

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    public bool IsForward => amountPerDelta >= 0;

    public bool IsPause => mPause;

    public bool IsPlaying => !mPause && Enabled;

    public bool IsRecycleable => !isSequenced && isRecycleAble;

    /// <summary>A new straight line from (0, 0) to (1, 1).</summary>
    public static Curve DefaultCurve() => new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    /// <summary>Resets and starts the object's <typeparamref name="T"/> of group 0, adding one if there is none.</summary>
    public static T? Begin<T>(SceneObject? go, float duration) where T : AntiTweener, new()
    {
        var tweener = go?.GetComponent<T>();
        if (tweener is { tweenGroup: not 0 }) tweener = Array.Find(go!.GetComponents<T>(), each => each.tweenGroup == 0);
        if (tweener is null)
        {
            if (!go.IsAlive())
            {
                Log.Error("Unable to add " + typeof(T).Name);
                return null;
            }

            tweener = go.AddComponent<T>();
        }

        tweener.ResetValue();
        tweener.duration = duration;
        tweener.Enabled = true;
        return tweener;
    }

    /// <summary>Applies a factor without moving the tweener there.</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(CalcFactorValue(factor), isFinished);

    /// <summary>The eased value one frame ahead, by the loop rules but without turning round.</summary>
    public float GetNextFactor() => CalcFactorValue(Wrap(mFactor + Increment(FrameTime())));

    /// <summary>Back to the defaults, but for the duration, the group and the two ends.</summary>
    public void ResetValue()
    {
        mStarted = mAutoKill = mPause = useFixedTime = false;
        mFactor = mTime = delay = 0;
        mAmountPerDelta = MathF.Abs(amountPerDelta);
        style = Style.Once;
        animationCurve = DefaultCurve();
        easeMethod = AntiEaseMethod.linear;
        ignoreTimeScale = true;
        CancelPendingUpdate();
        RemoveAllOnFinished();
        OnResetHandle();
    }

    /// <summary>For an authoring tool: both ends become the property's present value.</summary>
    public void Reset()
    {
        if (mStarted) return;
        SetStartToCurrentValue();
        SetEndToCurrentValue();
    }

    /// <summary>Without a duration, applies the end value at once and stops: a jump, not a finish.</summary>
    protected void SkipIfInstant()
    {
        if (duration > 0) return;
        Sample(1, true);
        Enabled = false;
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    protected virtual void OnResetHandle() { }

    /// <summary>Applies an eased factor, which some easings take beyond 0 and 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected virtual void OnBeKilledHandle() { }

    protected override void OnStart() => Step();

    protected override void OnEnableHandle()
    {
        if (isStarted) _pendingUpdate = StartRoutine(StepAtFrameEnd());
    }

    protected override void Update() => Step();

    protected override void OnDisableHandle()
    {
        mStarted = false;
        CancelPendingUpdate();
    }

    protected override void OnDestroyHandle() => RemoveAllOnFinished();

    private void Step()
    {
        var delta = FrameTime();
        if (!mStarted) (mStarted, delta, mTime, mStartTime) = (true, 0, 0, delay);
        if (mPause) return;
        mTime += delta;
        if (mTime < mStartTime) return;

        mFactor += Increment(delta);
        if (style == Style.Loop && mFactor > 1) mFactor -= MathF.Floor(mFactor);
        else if (style == Style.PingPong && mFactor > 1)
        {
            mFactor = 1 - (mFactor - MathF.Floor(mFactor));
            mAmountPerDelta = -mAmountPerDelta;
        }
        else if (style == Style.PingPong && mFactor < 0)
        {
            mFactor = -mFactor - MathF.Floor(-mFactor);
            mAmountPerDelta = -mAmountPerDelta;
        }

        if (style == Style.Once && (duration == 0 || mFactor is > 1 or < 0))
        {
            mFactor = Maths.Clamp01(mFactor);
            Sample(mFactor, true);
            Enabled = false;
            finishEvent.Invoke();
            if (mAutoKill) Kill();
            return;
        }

        Sample(mFactor, false);
    }

    private float Increment(float delta) => duration == 0 ? 1 : delta * amountPerDelta;

    private float Wrap(float factor) => (style, factor) switch
    {
        (Style.Loop, > 1) => factor - MathF.Floor(factor),
        (Style.PingPong, > 1) => 1 - (factor - MathF.Floor(factor)),
        (Style.PingPong, < 0) => -factor - MathF.Floor(-factor),
        _ => factor,
    };

    private float FrameTime() => useFixedTime ? Time.FixedDelta : ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    private float CalcFactorValue(float factor)
    {
        factor = Maths.Clamp01(factor);
        return easeMethod == AntiEaseMethod.linear
            ? animationCurve.Evaluate(factor)
            : AntiTweenMath.GetEasingFunction(easeMethod)?.Invoke(0, 1, factor) ?? factor;
    }

    private System.Collections.IEnumerator StepAtFrameEnd()
    {
        yield return Wait.EndOfFrame();
        _pendingUpdate = null;
        Step();
    }

    private void CancelPendingUpdate()
    {
        _pendingUpdate?.Stop();
        _pendingUpdate = null;
    }
}
