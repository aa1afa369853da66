using System.Runtime.CompilerServices;

namespace Offcuts.Engine;

/// <summary>How a looping tween goes from the end of one lap into the next.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second lap backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change spread over time. It starts by itself with the frame's tween step, runs on while its target is hidden, and ends
/// silently when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The lap count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Frame times are rounded, so sixty sixtieths can fall just short of a second.
    private const double Slack = 1e-5;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _laps = 1;
    private LoopStyle _loopStyle;
    private Action? _then;
    private Action? _eachStep;
    private Action? _finally;
    private TaskCompletionSource? _ended;

    private double _elapsed;
    private long _lap;
    private bool _begun;
    private bool _atEnd;
    private bool _paused;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        _ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>What the tween belongs to: <see cref="KillAll"/> finds it by this, and it ends when this is destroyed.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one lap.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds from start to completion, with the delay and all laps; infinite for an endless tween.</summary>
    public float TotalDuration => _laps < 0 ? float.PositiveInfinity : _delay + Duration * _laps;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_paused;

    /// <summary>Reached its end, as opposed to still running or killed.</summary>
    public bool IsComplete => !IsActive && _atEnd;

    internal Sequence? Owner { get; private set; }

    internal bool IsUnscaled { get; private set; }

    private protected bool HasLostTarget => Target is EngineObject target && !target.IsAlive();

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paces the tween by a curve from time 0 to 1; a missing or empty curve changes nothing.</summary>
    public Tween Eased(Curve? curve)
    {
        _curve = curve is { Keys.Length: > 0 } ? curve : null;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="laps"/> times in all (at least once), or without end when negative.</summary>
    public Tween Looped(int laps = Forever, LoopStyle style = LoopStyle.Restart)
    {
        (_laps, _loopStyle) = (laps == 0 ? 1 : laps, style);
        return this;
    }

    /// <summary>Ignores the time scale, and so runs on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Sets the <see cref="Target"/>.</summary>
    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a call for when the tween completes. A killed tween never makes it.</summary>
    public Tween Then(Action? action)
    {
        _then += action;
        return this;
    }

    /// <summary>Adds a call for after every step, once the values are written.</summary>
    public Tween EachStep(Action? action)
    {
        _eachStep += action;
        return this;
    }

    /// <summary>Adds a call for when the tween has completed or been killed, but not for when it has lost its target.</summary>
    public Tween Finally(Action? action)
    {
        _finally += action;
        return this;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>Stops for good without completing, together with the sequence that the tween is in.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        if (Owner is { IsActive: true })
            Owner.Kill();
        else
            End(silently: false);
    }

    /// <summary>Stops as <see cref="Kill"/> does, and puts the start values back, also after completion.</summary>
    public void Undo()
    {
        Kill();
        if (_begun && !HasLostTarget)
            Revert();
    }

    /// <summary>Finishes when the tween completes or is killed, and is cancelled when the tween loses its target.</summary>
    public Task AsTask(CancellationToken token = default)
    {
        if (!IsActive)
            return HasLostTarget ? Task.FromCanceled(new CancellationToken(true)) : Task.CompletedTask;
        return (_ended ??= new TaskCompletionSource()).Task.WaitAsync(token);
    }

    /// <inheritdoc cref="AsTask"/>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void JoinTo(Sequence sequence)
    {
        if (Owner != null || _begun || _laps < 0)
            throw new InvalidOperationException("Only a tween that is new, free and not endless can go into a sequence.");

        Owner = sequence;
    }

    internal void Step(float delta)
    {
        if (HasLostTarget)
        {
            End(silently: true);
        }
        else if (!_paused)
        {
            Seek(_elapsed += delta);
        }
    }

    /// <summary>
    /// Shows the tween as it is <paramref name="time"/> seconds after its start; a sequence also seeks backwards.
    /// </summary>
    internal void Seek(double time)
    {
        time -= _delay;
        var waiting = time < -Slack;
        var atEnd = !waiting && _laps > 0 && time >= (double)Duration * _laps - Slack;
        if (waiting && !_begun || atEnd && _atEnd)
            return;

        if (HasLostTarget)
        {
            Abandon();
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var lap = atEnd ? _laps - 1 : Duration > 0 ? (long)(Math.Max(0, time) / Duration) : 0;
        if (lap > _lap)
        {
            // However long the frame was, the lap that was under way is played to its end.
            ShowLap(_lap, 1);
            if (_loopStyle == LoopStyle.Restart)
                Rewind();
        }

        _lap = lap;
        _atEnd = false;
        var wasActive = IsActive;
        if (waiting)
        {
            Rewind();
            return;
        }

        ShowLap(lap, atEnd || Duration == 0 ? 1 : (float)(time / Duration - lap));
        Log.Guard(_eachStep);
        if (atEnd && IsActive == wasActive)
        {
            _atEnd = true;
            if (Owner == null)
                End(silently: false);
            else
                Log.Guard(_then);
        }
    }

    /// <summary>Ends the tween and any sequence around it, telling nobody.</summary>
    internal void Abandon()
    {
        if (Owner != null)
            Owner.Abandon();
        else
            End(silently: true);
    }

    internal void End(bool silently)
    {
        if (!IsActive)
            return;

        IsActive = false;
        OnEnd(silently, cutShort: _begun && !_atEnd);
        if (!silently)
        {
            Log.Guard(_atEnd && Owner == null ? _then : null);
            Log.Guard(_finally);
        }

        if (silently)
            _ended?.TrySetCanceled();
        else
            _ended?.TrySetResult();
    }

    internal virtual bool Involves(object target) => ReferenceEquals(Target, target);

    /// <summary>Reads the start values, when the tween is first reached.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Writes the values for an eased progress, which is exactly 0 or 1 at the ends and may overshoot between.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Goes back to the start of a lap.</summary>
    private protected virtual void Rewind() => Show(0);

    private protected virtual void Revert() => Rewind();

    private protected virtual void OnEnd(bool silently, bool cutShort)
    {
    }

    private void ShowLap(long lap, float progress)
    {
        if (_loopStyle == LoopStyle.Yoyo && lap % 2 == 1)
            progress = 1 - progress;

        Show(_curve != null && progress is > 0 and < 1 ? _curve.Evaluate(progress) : _ease.Apply(progress));
    }
}
