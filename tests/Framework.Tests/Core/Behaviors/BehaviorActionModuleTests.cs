/*
 * Tests the module that starts behaviours from text and keeps delays, delayed exits and
 * cool-downs. The module is a shared instance, and its timers move on only when a test advances
 * the time. Callbacks made by Call write their name to one list, so both their number and their
 * order can be checked.
 */
namespace VudIruv.Tests;

public class BehaviorActionModuleTests : EngineTest
{
    private readonly List<string> _calls = [];

    private static BehaviorActionModule Module => BehaviorActionModule.Instance;

    /// <summary>
    /// Empty content completes at once. Two behaviours without an action still give one "complete"
    /// and one "fail" for the whole group, and nothing stays in the running list.
    /// </summary>
    [Theory]
    [InlineData("", "complete")]
    [InlineData("Jump#1;None", "complete fail")]
    public void A_group_reports_once_and_behaviours_without_an_action_fail(string content, string expected)
    {
        BehaviorActionModule.StartBehaviorActions(content, new ActionCallback
        {
            Complete = Call("complete"),
            Success = Call("success"),
            Fail = Call("fail"),
        });

        Assert.Equal(expected, string.Join(' ', _calls));
        Assert.Empty(Module.runingBehaviorAction);
    }

    [Fact]
    public void A_stopped_delay_is_not_revived_by_a_new_one_of_the_same_callback()
    {
        var call = Call("due");
        Module.WaitDelay(1, call);
        Module.StopWaitDelay(call);
        Module.WaitDelay(2, call);

        // At 1.5 seconds the stopped delay of 1 would have fired, while the new one of 2 is not
        // due until later; by 2.5 it has fired once.
        Advance(1.5f);
        Assert.Empty(_calls);
        Advance(1);
        Assert.Single(_calls);
    }

    /// <summary>
    /// The second enter at 0.7 cancels the exit due at 1.0 and is not reported, as the object never
    /// left. The next exit is due at 1.7, within the 1.9 seconds that pass.
    /// </summary>
    [Fact]
    public void An_exit_happens_only_when_nothing_enters_during_its_delay()
    {
        Module.CheckEnterAndDelayExit("pond", Call("enter"));
        Module.CheckEnterAndDelayExit("pond", Call("early exit"), 1);
        Advance(0.7f);
        Module.CheckEnterAndDelayExit("pond", Call("second enter"));
        Module.CheckEnterAndDelayExit("pond", Call("exit"), 1);
        Advance(1.2f);

        Assert.Equal(["enter", "exit"], _calls);
    }

    /// <summary>
    /// The refused check at 1.5 seconds does not restart the wait, so the check at 2.0 is allowed.
    /// </summary>
    [Fact]
    public void A_cool_down_counts_real_time_also_while_the_game_is_paused()
    {
        Time.Scale = 0;
        List<bool> allowed = [Module.CheckCD("a", 2)];
        Advance(1.5f);
        allowed.Add(Module.CheckCD("a", 2));
        Advance(0.5f);
        allowed.Add(Module.CheckCD("a", 2));

        Assert.Equal([true, false, true], allowed);
    }

    private Action Call(string name) => () => _calls.Add(name);
}
