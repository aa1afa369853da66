/*
 * Checks the rules for starting, stopping and ending actions, alone and combined in sequences and
 * parallels. Listen records the complete, fail and progress events of the action under test in one
 * list. Manual children end only when a test tells them to, so the tests decide the order in which
 * the work ends.
 */
namespace VudIruv.Tests;

public class NodeActionTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_run_ignores_a_second_start_can_be_stopped_and_can_be_run_again()
    {
        var delay = Listen(new DelayAction(1));
        delay.Start();
        Advance(0.5f);
        // Stopped halfway, the delay must stay without a result even when its second has long
        // passed.
        delay.Stop();
        Advance(1);
        Assert.False(delay.HasResult);

        delay.Start();
        // The second start is ignored while the action runs, so only one completion follows.
        delay.Start();
        delay.ProgressCallBack(0.5f);
        // The same progress again raises no event, which is why "at 0.5" is recorded once.
        delay.ProgressCallBack(0.5f);
        Advance(1.1f);

        Assert.Equal(["at 0.5", "complete"], _heard);
        Assert.Equal(1, delay.Progress);
    }

    [Fact]
    public void A_sequence_ends_with_its_first_failure_and_starts_nothing_after_it()
    {
        var (sequence, second, third) = (Listen(new SequenceAction()), new Manual(), new Manual());
        // A parallel without children completes at once, so the sequence has already reached the
        // second child when Start returns.
        foreach (var child in (NodeAction[])[new ParallelAction(), second, third]) sequence.AddAction(child);

        sequence.Start();
        second.Fail("no");

        Assert.Equal(["fail no"], _heard);
        // The failure ended the sequence, so the third child was never started.
        Assert.Equal((1, 0), (second.Starts, third.Starts));
    }

    [Fact]
    public void A_stopped_sequence_does_not_report_the_work_it_skipped_as_done()
    {
        var (sequence, running) = (Listen(new SequenceAction()), new Manual());
        sequence.AddAction(running);
        sequence.AddAction(new Manual());
        sequence.Start();

        sequence.Stop();
        // The running child ends after the stop, and the sequence must neither go on to the next
        // child nor report completion.
        running.Finish();

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "fail 1,fail 2")]
    public void A_parallel_completes_with_its_last_child_or_fails_once_for_each_failure(bool fails, string expected)
    {
        var parallel = Listen(new ParallelAction());
        Manual[] children = [new(), new(), new()];
        foreach (var child in children) parallel.AddAction(child);
        parallel.Start();

        for (var i = 0; i < children.Length; i++)
        {
            // In the failing case child 0 finishes and children 1 and 2 fail. That gives two fail
            // events and no completion, even though every child has ended.
            if (fails && i > 0) children[i].Fail($"{i}");
            else children[i].Finish();
        }

        Assert.Equal(expected, string.Join(',', _heard));
    }

    private T Listen<T>(T action) where T : NodeAction
    {
        action.AddListener(EventName.COMPLETE, () => _heard.Add("complete"));
        action.AddListener<string>(EventName.FAIL, reason => _heard.Add($"fail {reason}"));
        // Invariant formatting keeps the decimal point, whatever the culture of the machine.
        action.AddListener<float>(EventName.PROGRESS, progress => _heard.Add(FormattableString.Invariant($"at {progress}")));
        return action;
    }

    /// <summary>
    /// An action that does no work of its own and counts how often it was started.
    /// </summary>
    private sealed class Manual : NodeAction
    {
        public int Starts { get; private set; }

        protected override void OnStartImplement() => Starts++;
    }
}
