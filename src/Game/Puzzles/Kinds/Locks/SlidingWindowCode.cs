namespace QuarnNew;

/// <summary>Numbered buttons whose latest presses must spell a code, whatever came before them.</summary>
public abstract class SlidingWindowCode : MiniGame
{
    private readonly Queue<int> _inputQueue = new();

    protected abstract IReadOnlyList<int> Answer { get; }

    /// <summary>The latest presses, oldest first; a family may keep them in a queue of its own.</summary>
    protected virtual Queue<int> Inputs => _inputQueue;

    public override bool CanUnlock() => Inputs.SequenceEqual(Answer);

    protected void Enter(int number)
    {
        if (IsUnlock()) return;
        var inputs = Inputs;
        inputs.Enqueue(number);
        if (inputs.Count > Answer.Count) inputs.Dequeue();
        CheckCanUnlock();
    }
}
