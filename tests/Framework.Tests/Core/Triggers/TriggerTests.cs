/*
 * Checks when triggers turn on and off: alternation, delays, sequences, waits and the wiring of a
 * loaded scene. Probe spawns a Recorder that appends its name and a plus or minus to the shared
 * _work list, so these tests compare the order of effects, not the calls made. The scene test has
 * no recorders and reads the stage instead.
 */
namespace VudIruv.Tests;

public class TriggerTests : EngineTest
{
    private readonly List<string> _work = [];

    [Theory]
    [InlineData(false, "a+ a-")]
    [InlineData(true, "a+ a+ a- a-")]
    public void A_trigger_alternates_unless_it_may_repeat(bool repeats, string expected)
    {
        var trigger = Probe("a");
        trigger.multiTurnOn = trigger.multiTurnOff = repeats;

        ZunTool.TurnTriggers([trigger, null, trigger], on: true);
        ZunTool.TurnTriggers([trigger, trigger], on: false);

        Assert.Equal(expected, string.Join(' ', _work));
    }

    [Fact]
    public void A_later_turn_cancels_waiting_work_and_hiding_does_not()
    {
        var trigger = Probe("a");
        trigger.turnOnDelay = 2;
        trigger.TurnOn();
        Assert.True(trigger.IsTurnOn);
        Advance(1);
        // Turning off after one second drops the turn due at two. IsTurnOn was already true during
        // the delay, but HasTurnOn stays false.
        trigger.TurnOff();
        Advance(2);
        Assert.False(trigger.HasTurnOn);

        trigger.TurnOn();
        trigger.SceneObject.SetActive(false);
        Advance(2.1f);

        Assert.Equal(["a-", "a+"], _work);
    }

    [Fact]
    public void A_sequence_walks_its_list_once_until_it_is_reset()
    {
        var sequence = Spawn<SequenceTrigger>(each => (each.triggers, each.multiTurnOn) = ([Probe("a"), null, Probe("b")], true));
        for (var i = 0; i < 5; i++) sequence.TurnOn();

        // While it is on, a trigger that may not repeat ignores another turn, so a is turned off
        // to let the reset sequence record it again.
        sequence.triggers[0]!.TurnOff();
        sequence.ResetData();
        sequence.TurnOn();

        Assert.Equal(["a+", "b+", "a-", "a+"], _work);
    }

    [Fact]
    public void A_wait_starts_again_with_each_turn()
    {
        var wait = Spawn<WaitTrigger>(each => (each.triggers, each.multiTurnOn) = ([Probe("a")], true));
        wait.TurnOn();
        Advance(0.8f);
        // The second turn comes at 0.8 seconds, so nothing has fired at 1.6 but the trigger has at
        // 1.9.
        wait.TurnOn();
        Advance(0.8f);
        Assert.Empty(_work);

        Advance(0.3f);
        Assert.Equal(["a+"], _work);
    }

    [Fact]
    public void Triggers_wired_in_a_scene_fire_on_start_but_on_creation_only_under_a_launcher()
    {
        // Flag starts turned on, so Fan, playing its list in reverse, can turn it off.
        WriteContent("Scenes/Wired.yaml", """
            - {name: Lamp, ActiveTrigger: {show: false}}
            - {name: Bell, ActiveTrigger: {show: false}}
            - {name: Flag, BusyTrigger: {isBusy: true, isTurnOn: true}}
            - {name: Fan, PlayTriggers: {triggers: [Flag], reverse: true}}
            - {name: Script, TriggerOnAwake: {triggers: [Lamp]}, TriggerOnStart: {triggers: [Bell, Fan]}}
            """);
        Scenes.Load("Wired");
        Step();

        Assert.NotNull(Stage.Find("Lamp"));
        Assert.Null(Stage.Find("Bell"));
        Assert.False(Stage.FindComponent<BusyTrigger>()!.IsBusy);
    }

    private Recorder Probe(string name) => Spawn<Recorder>(each => each.Record = mark => _work.Add(name + mark));

    private sealed class Recorder : TriggerObject
    {
        public Action<char> Record { get; set; } = null!;

        protected override void TurnOnHandle()
        {
            base.TurnOnHandle();
            Record('+');
        }

        protected override void TurnOffHandle() => Record('-');
    }
}
