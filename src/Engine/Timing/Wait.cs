using System.Runtime.CompilerServices;

namespace Offcuts.Engine;

/// <summary>
/// Something to wait for, with <c>yield return</c> in a routine or <c>await</c> in a task. A wait always suspends, and resumes
/// on the main thread. An awaited wait whose token is cancelled throws <see cref="OperationCanceledException"/>.
/// </summary>
public abstract class Wait
{
    public abstract bool IsOver { get; }

    internal CancellationToken Token { get; private init; }

    internal bool EndsWithFrame { get; private init; }

    public static Wait NextFrame(CancellationToken token = default) => new Condition(static () => true) { Token = token };

    /// <summary>Resumes in this frame, after it is drawn.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) =>
        new Condition(static () => true) { Token = token, EndsWithFrame = true };

    public static Wait Seconds(float seconds, CancellationToken token = default) => new Delay(seconds, false) { Token = token };

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds, CancellationToken token = default) => new Delay(seconds, true) { Token = token };

    public static Wait Until(Func<bool> condition, CancellationToken token = default) => new Condition(condition) { Token = token };

    public Awaiter GetAwaiter() => new(this);

    /// <summary>For combining with other tasks.</summary>
    public async Task AsTask() => await this;

    /// <summary>Called each time something starts waiting, which lets a routine yield one wait again and again.</summary>
    protected internal virtual void Begin() { }

    /// <summary>Lets <c>await</c> work on a wait.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => Waiters.Add(wait, continuation);

        public void GetResult() => wait.Token.ThrowIfCancellationRequested();
    }

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsOver => isMet();
    }

    private sealed class Delay(float seconds, bool unscaled) : Wait
    {
        private double _due = Time.After(seconds, unscaled);

        public override bool IsOver => (unscaled ? Time.Unscaled : Time.Scaled) >= _due;

        protected internal override void Begin() => _due = Time.After(seconds, unscaled);
    }
}
