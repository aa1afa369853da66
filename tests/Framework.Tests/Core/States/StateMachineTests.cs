/*
 * Checks a state machine with two states that write each enter and exit into a shared list. The
 * constructor spawns the machine and steps once, so each test begins with state a current. The
 * tests then change, force or finish states and compare the recorded order.
 */
namespace VudIruv.Tests;

public class StateMachineTests : EngineTest
{
    private readonly List<string> _steps = [];
    private readonly ZunStateMachine _machine;

    public StateMachineTests()
    {
        // The states are set during the spawn, so the machine has them when it enters its first
        // one.
        _machine = Spawn<ZunStateMachine>(each => each.totalStates = [State("a"), State("b")]);
        _machine.OnStateChanged += () => _steps.Add("changed");
        Step();
    }

    [Fact]
    public void A_change_leaves_one_state_and_enters_the_next_unless_it_is_current_or_unknown()
    {
        _machine.ChangeState(0);
        // State 0 is already current and is skipped silently. State 5 does not exist, so it is
        // logged and the current state stays.
        _machine.ChangeState(5);
        _machine.ChangeState(1, justUnlock: true);

        ExpectError("ZunStateMachine找不到状态：5");
        // The first two entries come from the start of the machine, not from the calls above.
        Assert.Equal(["enter a", "changed", "exit a", "enter b", "changed"], _steps);
        Assert.Equal((1, 0, true), (_machine.CurrentIndex, _machine.LastIndex, _machine.CurrentState!.EnterProperty.justUnlock));
    }

    [Fact]
    public void A_forcing_trigger_enters_again_and_hears_only_the_first_end_of_its_state()
    {
        var trigger = Spawn<ChangeStateTrigger>(each => (each.stateMachine, each.forceEnter) = (_machine, true));
        trigger.onStateFinish.AddListener(() => _steps.Add("finished"));
        // Drops the entries recorded during the start.
        _steps.Clear();

        trigger.TurnOn();
        // State b is not current, so its end is not heard. Of the two ends of a below, only the
        // first counts.
        _machine.FinishState(_machine.GetState(1)!);
        _machine.CurrentState!.FinishState();
        _machine.CurrentState.FinishState();

        Assert.Equal(["exit a", "enter a", "changed", "finished"], _steps);
    }

    private Recorder State(string name) => Spawn<Recorder>(each => each.Record = step => _steps.Add($"{step} {name}"));

    private sealed class Recorder : BaseZunState
    {
        public Action<string> Record { get; set; } = null!;

        protected override void OnEnterHandle() => Record("enter");

        protected override void OnExitHandle() => Record("exit");
    }
}
