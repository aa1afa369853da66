namespace Offcuts.Engine;

/// <summary>Runs its tasks one after another for as long as each gives the same result.</summary>
public abstract class SerialTask(TaskState goesOnAfter) : BranchTask
{
    private int _current;

    /// <summary>
    /// Asks the conditions already passed again at every tick. When one changes its answer, the running task is cut
    /// short and the branch goes back to the task that holds that condition.
    /// </summary>
    [Authored]
    public bool Watch { get; set; }

    /// <summary>Takes the tasks in a new random order at every run.</summary>
    [Authored]
    public bool Shuffle { get; set; }

    public override void OnStart()
    {
        _current = 0;
        for (var i = Do.Count - 1; Shuffle && i > 0; i--)
        {
            var other = Chance.Range(0, i + 1);
            (Do[i], Do[other]) = (Do[other], Do[i]);
        }
    }

    public override TaskState OnUpdate()
    {
        if (Watch && FirstChanged(_current) is >= 0 and var changed)
        {
            Do[_current].End();
            _current = changed;
        }

        for (; _current < Do.Count && IsRunning; _current++)
        {
            var state = Do[_current].Tick();
            if (state != goesOnAfter)
                return state;
        }
        return goesOnAfter;
    }

    internal override bool WouldChange() => FirstChanged(Math.Min(_current + 1, Do.Count)) >= 0;

    private int FirstChanged(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Do[i].WouldChange())
                return i;
        }
        return -1;
    }
}
