namespace Offcuts.Engine;

/// <summary>Runs a sequence over and over, and then succeeds.</summary>
[ContentName("Repeater")]
public sealed class RepeaterTask : SequenceTask
{
    private int _rounds;
    private bool _isMidRound;

    /// <summary>How many rounds to run; 0 for no limit.</summary>
    [Authored]
    public int Count { get; set; }

    /// <summary>The result of a round that ends the repetition early.</summary>
    [Authored]
    public TaskState? Until { get; set; }

    public override void OnStart()
    {
        _rounds = 0;
        _isMidRound = false;
    }

    public override TaskState OnUpdate()
    {
        while (true)
        {
            var beginsNow = !_isMidRound;
            if (beginsNow)
                base.OnStart();
            var state = base.OnUpdate();
            _isMidRound = state is TaskState.Running or TaskState.Inactive;
            if (_isMidRound)
                return state;
            if (++_rounds == Count || state == Until)
                return TaskState.Success;
            // Endless rounds that take no time would never give the frame back.
            if (beginsNow && Count <= 0)
                return TaskState.Running;
        }
    }
}
