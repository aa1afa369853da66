/*
 * Covers two state machines: `Fsm`, keyed by state type and checked through a log of callbacks,
 * and `BehaviorFsmObject`, keyed by name and checked through which behaviour trees are enabled.
 */
namespace QuarnNew.Tests;

public sealed class StateMachineTests : EngineTest
{
    [Fact]
    public void TheTypedMachineReenters_RefusesMistakes_AndLeavesBeforeShuttingDown()
    {
        List<string> calls = [];
        var fsm = new Fsm();
        Assert.Throws<InvalidOperationException>(fsm.Change<Noting>);
        fsm.AddState(new Noting(calls));
        // The refused state shares the list, so the single "init" in the final log also shows that
        // its `OnInit` never ran.
        Assert.Throws<InvalidOperationException>(() => fsm.AddState(new Noting(calls)));
        Assert.Throws<ArgumentException>(() => fsm.Change(typeof(string)));

        fsm.Change<Noting>();
        fsm.Change(typeof(Noting));
        fsm.ShutDown();

        Assert.Equal("init enter leave enter leave shut", string.Join(' ', calls));
    }

    [Fact]
    public void ABehaviourStateStopsItsTreeAFrameLate_AndCanBeReenteredMeanwhile()
    {
        WriteContent("Scenes/Bird.yaml", """
            - name: Bird
              BehaviorFsmObject: {allState: [Sit, Fly]}
              children:
                - name: $item
                  repeat: [Sit, Fly]
                  BehaviorTree: {enabled: false, do: [Wait: 100]}
                  BehaviorStateObject: {behavior: .}
            """);
        Scenes.Load("Bird");
        Step();
        var bird = Stage.FindComponent<BehaviorFsmObject>()!;
        var trees = Stage.FindComponents<BehaviorTree>();

        // Right after the change both trees are enabled: Fly has started and Sit is not stopped
        // until a later frame.
        bird.Change("Fly");
        Assert.Equal([true, true], trees.Select(tree => tree.Enabled));
        Step(2);
        // Re-entering the current state must not let a delayed stop switch off its own tree. The
        // unknown name only logs an error, and Fly stays current.
        bird.ChangeReset("Fly");
        bird.Change("Swim");
        Step(2);

        ExpectError("Fsm State Not Exist! Swim");
        Assert.Equal("Fly", bird.CurrentName);
        Assert.Equal([false, true], trees.Select(tree => tree.Enabled));
    }

    private sealed class Noting(List<string> calls) : FsmState<List<string>>(calls)
    {
        public override void OnInit() => Fsm.Add("init");

        public override void OnEnter() => Fsm.Add("enter");

        public override void OnLeave() => Fsm.Add("leave");

        public override void OnShutDown() => Fsm.Add("shut");
    }
}
