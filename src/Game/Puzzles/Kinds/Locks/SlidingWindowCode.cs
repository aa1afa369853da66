namespace QuarnNew;

/// <summary>Numbered buttons whose latest presses must spell a code, whatever came before them.</summary>
public abstract class SlidingWindowCode : MiniGame
{
    private readonly Queue<int> _inputQueue = new();

    protected abstract IReadOnlyList<int> Answer { get; }

    public override bool CanUnlock() => _inputQueue.SequenceEqual(Answer);

    protected void Enter(int number)
    {
        if (IsUnlock()) return;
        _inputQueue.Enqueue(number);
        if (_inputQueue.Count > Answer.Count) _inputQueue.Dequeue();
        CheckCanUnlock();
    }
}
