namespace Offcuts.Engine;

/// <summary>Tweens, waits and calls laid out on one timeline, which is itself a tween.</summary>
public sealed class Sequence : Tween
{
    // Ordered by start, so that a tween reads its start value after those before it have written theirs.
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private double _shown = -1;

    internal Sequence()
        : base(null, 0, Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.JoinTo(this);
        time = MathF.Max(0, time);
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendWait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds > 0 ? seconds : 0;
        return this;
    }

    public Sequence AppendCall(Action? action) => Append(Call(0, action));

    public Sequence InsertCall(float time, Action? action) => Insert(time, Call(0, action));

    internal override bool Involves(object target)
    {
        foreach (var (_, tween) in _items)
        {
            if (tween.Involves(target))
                return true;
        }

        return base.Involves(target);
    }

    private protected override void Show(float progress) => SeekItems(Math.Max(0, (double)progress * Duration));

    private protected override void Rewind() => SeekItems(-1);

    private protected override void OnEnd(bool silently, bool cutShort)
    {
        foreach (var (_, tween) in _items)
            tween.End(silently);
    }

    private void SeekItems(double time)
    {
        var (before, wasActive) = (_shown, IsActive);
        _shown = time;
        for (var i = 0; i < _items.Count && IsActive == wasActive; i++)
        {
            var (start, tween) = _items[time >= before ? i : _items.Count - 1 - i];
            if (time >= Duration)
            {
                tween.Seek(tween.TotalDuration + 1);
            }
            else if (start <= Math.Max(time, before))
            {
                tween.Seek(time - start);
            }
        }
    }
}
