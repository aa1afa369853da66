using System.Collections;

namespace Offcuts.Engine;

/// <summary>
/// An iterator stepped by the frame loop. It may yield a <see cref="Wait"/> (another routine is one), a task, or an iterator to
/// run in place; anything else waits for the next frame.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _steps = new();
    private readonly Action _resume;
    private bool _isStopped;

    internal Routine(IEnumerator steps)
    {
        _steps.Push(steps);
        _resume = Resume;
    }

    public override bool IsOver => _isStopped;

    public void Stop() => _isStopped = true;

    internal void Resume()
    {
        try
        {
            while (!_isStopped && _steps.TryPeek(out var current))
            {
                if (!current.MoveNext())
                {
                    _steps.Pop();
                }
                else if (current.Current is IEnumerator inner)
                {
                    _steps.Push(inner);
                }
                else
                {
                    Waiters.Add(current.Current is Task task ? UntilDone(task) : current.Current as Wait, _resume, this);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private static Wait UntilDone(Task task) => Until(() => task.IsCompleted);
}
