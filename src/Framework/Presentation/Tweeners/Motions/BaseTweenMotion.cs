namespace VudIruv;

/// <summary>A screen's motion that is a group of tweeners on the screen's object, and ends when the last of them does.</summary>
public class BaseTweenMotion : BaseUIMotion
{
    private const int LastAuthoredGroup = 100;
    private const string NoTarget = "请设置需要添加效果的target!";

    public bool ignoreTimeScale = true;
    public bool isIncludeChildren;

    // The last number that was handed out.
    private static int tweenGroup = LastAuthoredGroup;

    private int mGroup;
    private ZunPlayTween? mPlayTween;

    static BaseTweenMotion() => ProcessState.OnReset(() => tweenGroup = LastAuthoredGroup);

    public SceneObject? TweenTarget => _component?.Asset.OrNull();

    public virtual int TweenGroup => mGroup;

    /// <summary>Ignored when the motion has a player already.</summary>
    public void SetPlayTween(ZunPlayTween playTween)
    {
        if (mPlayTween.IsAlive()) return;
        if (TweenTarget is null) Log.Error(NoTarget);
        mPlayTween = playTween;
        playTween.AddOnFinished(TweenEffectFinish);
    }

    /// <summary>Takes over the target's first <typeparamref name="T"/>, or adds one.</summary>
    public T AddEffect<T>() where T : ZunTweener, new()
    {
        var tweener = (TweenTarget ?? throw new InvalidOperationException(NoTarget)).GetOrAddComponent<T>();
        tweener.Enabled = false;
        OnAddEffectHandle(tweener);
        AddEffect(tweener);
        return tweener;
    }

    public void AddEffect(ZunTweener tweener) => (tweener.tweenGroup, tweener.ignoreTimeScale) = (mGroup, ignoreTimeScale);

    /// <summary>Adds the motion's tweeners.</summary>
    protected virtual void OnInitEffectHandle() { }

    protected virtual void OnAddEffectHandle(ZunTweener tweener) { }

    protected virtual void OnInitTargetHandle(SceneObject target) { }

    protected override void OnInitAssetHandle(ZunComponent component)
    {
        base.OnInitAssetHandle(component);
        Cache();
        if (TweenTarget is not { } target) return;
        OnInitEffectHandle();
        OnInitTargetHandle(target);
    }

    protected override void OnPlayHandle(bool forward)
    {
        base.OnPlayHandle(forward);
        if (!mPlayTween.IsAlive()) return;
        mPlayTween.tweenGroup = TweenGroup;

        // Before playing, because a group without a duration finishes inside that call.
        mPlayTween.AddOnFinished(TweenEffectFinish);
        mPlayTween.Play(forward);
    }

    protected override void OnStopHandle()
    {
        base.OnStopHandle();
        mPlayTween?.RemoveOnFinished(TweenEffectFinish);
        mPlayTween?.Stop(false);
        mPlayTween = null;
    }

    private void Cache()
    {
        if (mPlayTween.IsAlive()) return;
        if (TweenTarget is not { } target)
        {
            Log.Error(NoTarget);
            return;
        }

        mGroup = ++tweenGroup;
        mPlayTween = target.GetOrAddComponent<ZunPlayTween>();
        mPlayTween.onActivation = ZunPlayTween.ResetOnPlay.RestartIfNotPlaying;
        mPlayTween.ifDisabledOnPlay = ZunPlayTween.EnableCondition.EnableThenPlay;
        mPlayTween.tweenTarget = target;
        mPlayTween.includeChildren = isIncludeChildren;
    }

    protected void TweenEffectFinish()
    {
        mPlayTween?.RemoveOnFinished(TweenEffectFinish);
        Finish();
    }
}
