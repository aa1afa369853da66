/*
 * Loads small behaviour trees from YAML, steps them frame by frame and compares the trace their
 * tasks leave with the expected one. Load writes a one-line scene and returns its tree. The
 * private task classes at the end are the ones named in that YAML: TreeStep logs its start and
 * end, TreeGate reads a switch and TreeAdd changes a shared variable. The loader creates these
 * tasks, so they reach the test through static fields.
 */
namespace Offcuts.Engine.Tests;

public class BehaviorTreeTests : EngineTest
{
    private static readonly List<string> Trace = [];
    private static bool _isGateOpen;

    public BehaviorTreeTests()
    {
        // The test framework makes a new instance for each case, but static fields outlive it, so
        // they are reset here.
        Trace.Clear();
        _isGateOpen = false;
    }

    // A step "a2" takes two ticks, and "a1!" fails after one. The trace shows starts (+), ends (-) and frames (|).
    [Theory]
    [InlineData("TreeStep: a1, TreeStep: b2, TreeStep: c1", "+a -a +b | -b +c -c |", TaskState.Success)]
    [InlineData("TreeStep: a1!, TreeStep: b1", "+a -a |", TaskState.Failure)]
    [InlineData("Selector: [TreeStep: a1!, TreeStep: b1, TreeStep: c1]", "+a -a +b -b |", TaskState.Success)]
    [InlineData("Parallel: [TreeStep: a1, TreeStep: b2]", "+a -a +b | -b |", TaskState.Success)]
    [InlineData("Parallel: [TreeStep: a9, TreeStep: b2!]", "+a +b | -b -a |", TaskState.Failure)]
    [InlineData("Race: [TreeStep: a9, TreeStep: b2]", "+a +b | -b -a |", TaskState.Success)]
    [InlineData("Inverter: [TreeStep: a1]", "+a -a |", TaskState.Failure)]
    [InlineData("Repeater: {count: 2, do: [TreeStep: a2]}", "+a | -a +a | -a |", TaskState.Success)]
    [InlineData("Repeater: {until: Failure, do: [TreeStep: a1!]}", "+a -a |", TaskState.Success)]
    [InlineData("Race: [Repeater: [TreeStep: a1], Wait: 0.03]", "+a -a | +a -a | +a -a |", TaskState.Success)]
    [InlineData("Chance: 1, Inverter: [Chance: 0]", "|", TaskState.Success)]
    [InlineData("Parallel: [TreeStep: a9, Call: SetActive(false), TreeStep: b1], TreeStep: c1", "+a -a |", TaskState.Inactive)]
    public void TasksRunInTheRightTicks(string tasks, string trace, TaskState result)
    {
        var tree = Load($"do: [{tasks}]");
        // A finished tree disables itself, which ends the loop, and ten frames are the limit for
        // one that does not. In the first row, a1 ends within frame one and b2 starts in it. Frame
        // two ends b2 and runs c1.
        for (var frame = 0; frame < 10 && tree.IsActiveAndEnabled; frame++)
        {
            Step();
            Trace.Add("|");
        }

        // Inactive is the result when the tree's object is switched off in mid-run: the running a9
        // is ended, and neither b1 nor c1 starts.
        Assert.Equal((trace, result), (string.Join(' ', Trace), tree.State));
    }

    [Fact]
    public void DisablingEndsRunningTasksAndEnablingStartsFromTheRoot()
    {
        var tree = Load("do: [TreeStep: a1, TreeStep: b2]");
        var finishes = 0;
        tree.Finished += _ => finishes++;

        Step();
        // Ends the running b without raising Finished. Enabling does not resume it: the tree
        // starts again with a.
        tree.Enabled = false;
        tree.Enabled = true;
        Step();
        // b2 needs two ticks, and the second is given by hand here. The tree then finishes, raises
        // Finished for the first time and disables itself.
        tree.Tick();
        Assert.Equal(("+a -a +b -b +a -a +b -b", 1, false), (string.Join(' ', Trace), finishes, tree.Enabled));

        tree.Enabled = true;
        // Two frames, as b2 lasts into the second.
        Step(2);
        Assert.Equal(2, finishes);
    }

    [Fact]
    public void AWatchedConditionCutsTheRunningTaskShort()
    {
        Load("do: [Selector: {watch: true, do: [Sequence: [TreeGate, TreeStep: a9], TreeStep: b9]}]");

        Step(2);
        // b9 is still running because the gate was shut. With watch set, the selector checks the
        // gate again, ends b and goes over to a. The gate itself leaves no trace.
        _isGateOpen = true;
        Step(2);

        Assert.Equal("+b -b +a", string.Join(' ', Trace));
    }

    [Fact]
    public void CopiesOfATreeOrAssetKeepTheirOwnVariables()
    {
        WriteContent("Tally.yaml", """
            BehaviorTreeAsset:
              variables: {sum: {SharedInt: 100}}
              do: [TreeAdd: {to: {variable: sum}, amount: 2}]
            """);
        var tree = Load(
            "asset: Tally, variables: {sum: {SharedInt: 10}}, do: [TreeAdd: {to: {variable: sum}, amount: 1}, TreeAdd]");
        // Copied before the first step, so the copy starts from 10 as well. If both shared one
        // variable, the sum would reach 16.
        var copy = Template.Instantiate(tree);
        var plain = Spawn<BehaviorTree>(each => each.Asset = tree.Asset);

        Step();

        // 13 is 10 plus the tree's own 1 and the asset's 2. The plain tree has only the asset's
        // 100 and 2. The asset itself must keep 100.
        Assert.Equal([13, 13, 102], new[] { tree, copy, plain }.Select(each => ((SharedInt)each.Variables["sum"]).Value));
        Assert.Equal(100, ((SharedInt)tree.Asset!.Variables["sum"]).Value);
    }

    [Fact]
    public void MistakesAreLoggedAndAThrowingTaskFails()
    {
        var tree = Load("do: [TreeAdd: {to: {variable: typo}}, TreeStep: nonsense]");
        // The unknown variable is reported while loading, with file and line, and a tree is still
        // returned.
        ExpectError("Tree.yaml:1: TreeAdd needs a SharedInt variable 'typo'");

        Step();

        Assert.Equal(TaskState.Failure, tree.State);
        ExpectError("'typo'");
        // TreeStep reads its ticks from the second character, here the letter o. The parse throws
        // as the task starts, which is logged and makes the task fail.
        ExpectError(nameof(FormatException));
    }

    private BehaviorTree Load(string members)
    {
        WriteContent("Scenes/Tree.yaml", $"- BehaviorTree: {{{members}}}");
        Scenes.Load("Tree");
        return Stage.FindComponent<BehaviorTree>()!;
    }

    private sealed class TreeStep : ActionTask
    {
        public string script = "";
        private int _ticksLeft;

        public override void OnStart()
        {
            // Just one digit is read, so a step lasts nine ticks at most.
            _ticksLeft = int.Parse(script[1..2], System.Globalization.CultureInfo.InvariantCulture);
            Trace.Add($"+{script[0]}");
        }

        /// <summary>
        /// Counts down before comparing: for a2 the first tick leaves 1 and keeps running, the
        /// second leaves 0 and ends, as a failure if the script ends in an exclamation mark.
        /// </summary>
        public override TaskState OnUpdate() =>
            --_ticksLeft > 0 ? TaskState.Running : script.EndsWith('!') ? TaskState.Failure : TaskState.Success;

        public override void OnEnd() => Trace.Add($"-{script[0]}");
    }

    private sealed class TreeGate : ConditionalTask
    {
        public override TaskState OnUpdate() => _isGateOpen ? TaskState.Success : TaskState.Failure;
    }

    private sealed class TreeAdd : ActionTask
    {
        public SharedInt to = null!;
        public SharedInt amount = null!;

        /// <summary>
        /// The addition is made at the start and not in an update, so it happens once per run of
        /// the task, however many ticks that takes.
        /// </summary>
        public override void OnStart() => to.Value += amount.Value;
    }
}
