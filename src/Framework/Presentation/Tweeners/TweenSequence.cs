namespace VudIruv;

/// <summary>Chains tweeners in time by adding to their delays, and reports when all of them have finished.</summary>
public class TweenSequence
{
    private readonly List<ZunTweener> mTweens = [];
    private readonly FinishTally mActive = new();
    private readonly FinishCallbacks onFinished = new();

    /// <summary>The second at which the next appended tweener starts.</summary>
    public float lastPosition { get; private set; }

    public void Append(ZunTweener tweener)
    {
        if (mTweens.Contains(tweener)) return;
        Insert(lastPosition, tweener);
        lastPosition = tweener.duration + tweener.delay;
    }

    public void Insert(ZunTweener tweener) => Insert(0, tweener);

    /// <summary>The tweener is paused until the sequence plays, and is no longer reused for other tweens.</summary>
    public void Insert(float atPosition, ZunTweener tweener)
    {
        if (mTweens.Contains(tweener)) return;
        tweener.isSequenced = true;
        tweener.delay += atPosition;
        tweener.AddOnFinished(OnOnceFinished, oneShot: true);
        tweener.Pause();
        mTweens.Add(tweener);
    }

    public void Play() => Play(true);

    public void PlayForward() => Play(true);

    /// <summary>Each tweener runs backwards after its usual delay; their order is not reversed.</summary>
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        // Members that were killed or destroyed take no part, so that the rest can still finish the sequence.
        mActive.Begin(mTweens);
        if (mActive.IsEmpty)
        {
            AllComplete();
            return;
        }

        // A copy, since a finish callback may clear the sequence from inside this call.
        foreach (var tweener in mTweens.ToArray())
        {
            if (tweener.IsDying) continue;
            tweener.UnPause();
            tweener.Play(forward);
        }
    }

    public void Stop() => Stop(false);

    public void Stop(bool resetToBegining) => mTweens.ForEach(tweener => tweener.Stop(resetToBegining));

    public void Toggle() => mTweens.ForEach(tweener => tweener.Toggle());

    public void SetupToBeginning() => mTweens.ForEach(tweener => tweener.SetupToBeginning());

    public void SetupToEnd() => mTweens.ForEach(tweener => tweener.SetupToEnd());

    /// <summary>Replaces the other finish callbacks.</summary>
    public void OnComplete(Action callback) => SetOnFinished(callback);

    public void SetOnFinished(Action callback) => onFinished.Set(callback);

    public void AddOnFinished(Action callback) => onFinished.Add(callback);

    public void RemoveOnFinished(Action callback) => onFinished.Remove(callback);

    public void RemoveAllOnFinished() => onFinished.Clear();

    public List<ZunTweener> GetTweeners() => mTweens;

    public void Kill()
    {
        mTweens.ForEach(tweener => tweener.Kill());
        Clean();
    }

    /// <summary>Lets go of the tweeners, which keep their shifted delays and their pause.</summary>
    public void Clear()
    {
        mTweens.ForEach(tweener => tweener.RemoveOnFinished(OnOnceFinished));
        Clean();
    }

    public void Clean()
    {
        lastPosition = 0;
        mTweens.Clear();
        mActive.Begin([]);
        RemoveAllOnFinished();
    }

    public void AllComplete() => onFinished.Execute();

    /// <summary>Each tweener calls this when it finishes.</summary>
    public void OnOnceFinished()
    {
        if (mActive.Settle()) AllComplete();
    }
}
