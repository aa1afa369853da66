/*
 * Starts a group of tweeners as one and follows it in two separate ways. Play gathers the
 * tweeners, begins a tally of the group and hooks OnFinished to each; the finish that settles the
 * tally runs the callbacks. Update meanwhile watches the tweeners gathered by the last Play and,
 * once none of the group is enabled, may hide the target. The other controls look the group up
 * afresh at each call, so they also reach tweeners added since Play.
 */
namespace VudIruv;

/// <summary>Plays the tweeners of one group on an object together, and reports when the last of them has finished.</summary>
public class ZunPlayTween : BaseObject
{
    public enum ResetOnPlay { ContinueFromCurrent, RestartTween, RestartIfNotPlaying }

    public enum EnableCondition { DoNothing, EnableThenPlay }

    /// <summary>
    /// The values must equal those of ZunTweener.Direction, because Update compares the two as
    /// integers.
    /// </summary>
    public enum DisableCondition { DisableAfterReverse = -1, DoNotDisable = 0, DisableAfterForward = 1 }

    /// <summary>The one whose finish callbacks are running. Any other that finishes meanwhile stays silent.</summary>
    public static ZunPlayTween? current;

    /// <summary>Its own object when unset.</summary>
    public SceneObject? tweenTarget;

    public int tweenGroup;
    public ZunTweener.Direction playDirection = ZunTweener.Direction.Forward;
    public ResetOnPlay onActivation;
    public EnableCondition ifDisabledOnPlay;
    public DisableCondition disableWhenFinished;
    public bool includeChildren;
    public FinishCallbacks? onFinished = new();

    private readonly FinishTally mActive = new();
    /// <summary>
    /// What Update still has to watch, with other groups included. Null before the first Play and
    /// once the outcome has been judged.
    /// </summary>
    private ZunTweener[]? mTweens;

    static ZunPlayTween() => ProcessState.OnReset(() => current = null);

    public SceneObject TweenTarget => tweenTarget.OrNull() ?? SceneObject;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        // Begins on an empty group first, because the early returns below leave without beginning
        // another tally.
        mActive.Begin([]);
        var target = TweenTarget;
        if (!target.ActiveInHierarchy)
        {
            if (ifDisabledOnPlay != EnableCondition.EnableThenPlay) return;
            ZunTool.SetActive(target, true);
        }

        mTweens = GetTweeners();
        // Tweeners of other groups count here. Only an object with no tweener whatever is hidden
        // at once, whichever direction disableWhenFinished names.
        if (mTweens.Length == 0)
        {
            if (disableWhenFinished != DisableCondition.DoNotDisable) ZunTool.SetActive(target, false);
            return;
        }

        var group = Array.FindAll(mTweens, IsOfGroup);
        // A playDirection of Reverse swaps the request: forward becomes backward and backward
        // forward. Toggle ignores the result.
        forward ^= playDirection == ZunTweener.Direction.Reverse;
        // Must come before the loop, since a tweener without a duration can finish inside its own
        // Play call and would otherwise report to a tally not yet begun.
        mActive.Begin(group);
        var hasShown = false;
        foreach (var tweener in group)
        {
            // An object may hide itself when it is shown, or when a tweener without a duration finishes. It is shown
            // again, but once only.
            if (!hasShown && !target.ActiveInHierarchy)
            {
                ZunTool.SetActive(target, true);
                hasShown = true;
            }

            Play(tweener, forward);
        }
    }

    public void Stop() => Stop(false);

    public void Stop(bool resetToBegining) => GetGroupTweeners().ForEach(tweener => tweener.Stop(resetToBegining));

    public void Toggle() => GetGroupTweeners().ForEach(tweener => tweener.Toggle());

    public void SetUpFactor(float factor) => GetGroupTweeners().ForEach(tweener => tweener.SetUpFactor(factor));

    public void SetupToBeginning() => GetGroupTweeners().ForEach(tweener => tweener.SetupToBeginning());

    public void SetupToEnd() => GetGroupTweeners().ForEach(tweener => tweener.SetupToEnd());

    /// <summary>
    /// A tweener reads its delay when a run starts, so one already under way keeps its old wait.
    /// </summary>
    public void SetTweenDelay(float delay) => GetGroupTweeners().ForEach(tweener => tweener.delay = delay);

    public void AddTweenDelay(float delay) => GetGroupTweeners().ForEach(tweener => tweener.delay += delay);

    /// <summary>Those of every group.</summary>
    public ZunTweener[] GetTweeners() =>
        includeChildren ? TweenTarget.GetComponentsInChildren<ZunTweener>() : TweenTarget.GetComponents<ZunTweener>();

    public List<ZunTweener> GetGroupTweeners() => [.. Array.FindAll(GetTweeners(), IsOfGroup)];

    public void AddOnFinished(Action callback) => FinishCallbacks.Add(onFinished, callback);

    public void RemoveOnFinished(Action callback) => onFinished?.Remove(callback);

    public void SetOnFinished(Action callback) => FinishCallbacks.Set(onFinished, callback);

    public void RemoveAllOnFinished() => onFinished?.Clear();

    /// <summary>Each tweener of the group calls this when it finishes.</summary>
    public void OnFinished()
    {
        // Settle comes first, so a finish is counted even while another's callbacks run. In that
        // case this one's callbacks are skipped, not postponed.
        if (!mActive.Settle() || current is not null) return;
        current = this;
        onFinished?.Execute();
        current = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Stores the fallback in the field, because Update hides tweenTarget itself and not the
        // property.
        tweenTarget = TweenTarget;
    }

    protected override void Update()
    {
        if (disableWhenFinished == DisableCondition.DoNotDisable || mTweens is null) return;

        var allMatch = true;
        foreach (var tweener in mTweens)
        {
            if (tweener.tweenGroup != tweenGroup || !tweener.IsAlive()) continue;
            // One enabled tweener is enough to wait for another frame. The test is Enabled alone,
            // so a stopped tweener counts as done and a paused one does not.
            if (tweener.Enabled) return;
            // Forward is 1 and matches DisableAfterForward; Reverse is -1 and matches
            // DisableAfterReverse. If two of three ended forward and one in reverse, the target
            // stays shown.
            allMatch &= (int)tweener.direction == (int)disableWhenFinished;
        }

        // Cleared so that each Play is judged once; otherwise a target shown again later would be
        // hidden at the next Update.
        mTweens = null;
        if (allMatch) ZunTool.SetActive(tweenTarget, false);
    }

    private bool IsOfGroup(ZunTweener tweener) => tweener.tweenGroup == tweenGroup;

    // A tweener without a duration finishes in the restart and again in the play; the tally counts it once.
    private void Play(ZunTweener tweener, bool forward)
    {
        if (playDirection == ZunTweener.Direction.Toggle)
        {
            tweener.AddOnFinished(OnFinished, oneShot: true);
            tweener.Toggle();
            return;
        }

        // A paused tweener is still Enabled, so RestartIfNotPlaying does not restart it.
        if (onActivation == ResetOnPlay.RestartTween || (onActivation == ResetOnPlay.RestartIfNotPlaying && !tweener.Enabled))
            tweener.Replay(forward);
        // Hooked before Play, which takes a step at once and may finish within the call.
        tweener.AddOnFinished(OnFinished, oneShot: true);
        tweener.Play(forward);
    }
}
