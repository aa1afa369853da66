namespace VudIruv;

/// <summary>Which tweeners of one play have yet to finish. Each counts once, however often it finishes.</summary>
internal sealed class FinishTally
{
    private readonly List<(ZunTweener Tweener, int FinishCount)> _running = [];

    /// <summary>True when none is waited for.</summary>
    public bool IsEmpty => _running.Count == 0;

    /// <summary>
    /// Call before playing any of them: one without a duration finishes as soon as it is played. Those that are killed or
    /// destroyed are not waited for, since they will never finish.
    /// </summary>
    public void Begin(IEnumerable<ZunTweener> tweeners)
    {
        _running.Clear();
        _running.AddRange(tweeners.Where(static tweener => !tweener.IsDying).Select(tweener => (tweener, tweener.FinishCount)));
    }

    /// <summary>Strikes off those that have finished; true when that was the last of them.</summary>
    public bool Settle() =>
        _running.RemoveAll(static each => each.Tweener.FinishCount != each.FinishCount) > 0 && _running.Count == 0;
}
