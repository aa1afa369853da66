/*
 * Ticks the unfinished children in list order within one tick; with no children it succeeds at
 * once.
 */
namespace Offcuts.Engine;

/// <summary>Runs its tasks side by side until all have succeeded or one fails.</summary>
[ContentName("Parallel")]
public class ParallelTask : BranchTask
{
    private bool _hasBegun;

    private protected virtual bool EndsWithFirst => false;

    public override void OnStart() => _hasBegun = false;

    public override TaskState OnUpdate()
    {
        var isFirstTick = !_hasBegun;
        _hasBegun = true;
        var result = TaskState.Success;
        foreach (var child in Do)
        {
            // After the first tick, an idle child has already succeeded, and ticking it would
            // start it again.
            if (!isFirstTick && !child.IsRunning)
                continue;
            var state = child.Tick();
            // Returning early leaves siblings running; TreeTask.Tick then ends them through OnEnd.
            if (state == TaskState.Running)
                result = state;
            else if (state != TaskState.Success || EndsWithFirst)
                return state;
        }
        return result;
    }
}
