namespace VudIruv;

/// <summary>Which tweeners of one play have yet to finish. Each counts once, however often it finishes.</summary>
internal sealed class FinishTally
{
    private readonly List<(ZunTweener Tweener, int FinishCount)> _running = [];

    /// <summary>Call before playing any of them: one without a duration finishes as soon as it is played.</summary>
    public void Begin(IEnumerable<ZunTweener> tweeners)
    {
        _running.Clear();
        _running.AddRange(tweeners.Select(tweener => (tweener, tweener.FinishCount)));
    }

    /// <summary>Strikes off those that have finished; true when that was the last of them.</summary>
    public bool Settle() =>
        _running.RemoveAll(static each => each.Tweener.FinishCount != each.FinishCount) > 0 && _running.Count == 0;
}
