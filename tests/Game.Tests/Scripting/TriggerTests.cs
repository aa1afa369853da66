/*
 * Plays small YAML scenes, each with one trigger in it, and checks that turning the trigger on has
 * the effect it should. The table pairs the text of a trigger with a condition on the running
 * scene; the theory is given only the text and looks the condition up by it, once before TurnOn
 * and then repeatedly while the game steps. The two tests below the table cover what a single
 * condition cannot express: an event that counts only the first time, and a sound that must end
 * with its own object but not with another.
 */
namespace QuarnNew.Tests;

public class TriggerTests : ScriptingTest
{
    private const string FirstEntry = "- FirstTimeEnterLevelTrigger: {triggers: Flag}";

    /// <summary>
    /// Each key is the middle of a YAML flow mapping, so it may add further components, or
    /// children, to the object named Script. Each condition must be false until the trigger is
    /// turned on. Names such as Thing, Actor and Flag are not declared in the keys, so they have to
    /// be in the scene already.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Outcomes = new()
    {
        ["ActiveSwitchTrigger: {target: Thing, hideOnStart: true}"] = () => IsShown("Thing"),
        ["BehaviorTrigger: {trees: [~, Raiser]}"] = () => IsFlagUp,
        ["DisableBehaviorTrigger: {trees: Endless}"] = () => !Find<BehaviorTree>("Endless").Enabled,
        ["ChangeBehaviorStateTrigger: {fsm: Moods, targetStateName: Cross}"] = () => IsFlagUp,
        ["DialogueStateTrigger: {fsm: Moods, stateName: Cross}"] = () => IsFlagUp,
        ["FsmChangeStateTrigger: {fsmObject: Machine, targetState: Open}"] = () => IsFlagUp,
        ["ChangeCloudSpeedTrigger: {sky: Sky, speed: 2}"] = () => Find<Sky>("Sky").clouds is [_, _, _, { moveSpeed: 2 }],
        ["ClearSkAnimTrackTrigger: {skAnim: Actor, clearTrack: 0}"] = () => Actor.AnimationName != "idle",
        ["SkAnimTrigger: {player: Actor, onComplete: Flag}"] = () => IsFlagUp && Actor.AnimationName == "wave",
        ["ZunMessage: {handles: PlayColor()}, SkColorTrigger: {skeleton: Actor, toColor: '#00000000', isFade: true, speed: 9}"] =
            () => Actor.Color is { R: < 0.02f, A: < 0.02f },
        ["MovePosTrigger: {target: Thing, toPosition: [1, 2], duration: 0.3}"] = () => ThingAt == new Vector3(1, 2, 0),
        ["TweenPlayTrigger: {tween: Thing, onFinishHandles: Flag.TurnOn()}"] = () => IsFlagUp && ThingAt.X == 7,
        ["TweensPlayTrigger: {tweens: .}, QuarnTweenAlpha: {target: Actor, startValue: 1, endValue: 0.5, duration: 0.2}"] =
            () => Actor.Alpha == 0.5f && Actor.Material.Color.A == 1,
        ["TweensPlayTrigger: {tweens: .}, TweenCameraOrthoSize: {value: 3, duration: 0.2, OnFinish: Flag}"] =
            () => IsFlagUp && Zoom == 3,
        ["TweensPlayTrigger: {tweens: '.:TweenWait'}, TweenWait: {waitTime: 0.2, onComplete: '.:TweenCloudSpeed'}, "
            + "TweenCloudSpeed: {skyControl: Sky, targetSpeed: 3, duration: 0.2, onComplete: Flag}"] =
            () => IsFlagUp && Find<Sky>("Sky").cloudMoveSpeed == 3,
        ["TweenPlayTrigger: {tween: .}, WorldLabel: , TweenTextColor: {to: '#ff0000', duration: 0.2, enabled: false}"] =
            () => Find<WorldLabel>("Script").Color == Color.Red,
        ["DisableColorTrigger: {targets: [~, Thing, Actor]}"] = () => Thing.Material.IsGreyscale && Actor.Material.IsGreyscale,
        ["DisableInputTrigger: {target: Thing}"] = () => !Find<Clickable>("Thing").Enabled,
        ["DialogueTrigger: {controller: .}, DialogueController: {behaviorTree: Raiser}"] = () => IsFlagUp,
        ["DialogueBarShowTrigger: {dialogueGroupId: remark}"] = () => Narrated == "remark",
        ["DialogueBarShowTrigger: {dialogueList: remark}"] = () => Narrated == "remark",
        ["DialogueAppendGroupTrigger: {data: [[fixture, remark]]}"] =
            () => DialogueSaveData.Instance.GetDialogueGroupIdByCardId(FixtureCard) == "remark",
        ["UnlockMiniGameTrigger: {miniGameID: A}, children: [OnUnlockGameTrigger: {gameID: A, triggers: Flag}]"] = () => IsFlagUp,
        ["UnlockMiniGameTrigger: {miniGameID: A}, children: [MiniGameUnlockTrigger: {miniGameID: A, triggers: Raiser}]"] =
            () => IsFlagUp,
        ["SwitchGameIdTrigger: {miniGameID: A, beforeTriggers: Flag}"] = () => IsFlagUp,
        ["TriggerByGameId: {gameIds: [], afterTrigger: Flag}"] = () => IsFlagUp,
        ["TriggerByAnimationControls: {animControllers: [., ~], beforeTrigger: Flag}, AnimationControl: {gameIds: A}"] =
            () => IsFlagUp,
        ["ChangeSceneTrigger: {targetLevel: Elsewhere}"] = () => IsShown("Arrived"),
        ["PlaySoundTrigger: {audioId: Bell, delay: 0.2}"] = () => IsSounding("Bell"),
        ["PlayBgmTrigger: {musicId: Train}"] = () => IsSounding("Train"),
        ["PlayBgmTrigger: {bgms: Audios/Train}"] = () => IsSounding("Train"),
        ["DemoOverWindowOpenTrigger: "] = () => Find<TriggerObject>("Script").HasTurnOn,
    };

    /// <summary>
    /// Passes on only the keys, since xUnit can list a plain string as a test case of its own,
    /// which it cannot do with a delegate.
    /// </summary>
    public static TheoryData<string> Triggers => [.. Outcomes.Keys];

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Turning_a_trigger_on_brings_about_its_outcome(string trigger)
    {
        // The doubled braces give single ones, so the key "DisableInputTrigger: {target: Thing}"
        // becomes "- {name: Script, DisableInputTrigger: {target: Thing}}".
        PlayScript($"- {{name: Script, {trigger}}}");
        // A condition that already held would let the test pass without the trigger doing
        // anything.
        Assert.False(Outcomes[trigger]());

        Find<TriggerObject>("Script").TurnOn();

        // Many outcomes take time, such as a move of 0.3 seconds or a sound delayed by 0.2, so the
        // condition is polled, not asked once.
        StepUntil(Outcomes[trigger], seconds: 3);
    }

    [Fact]
    public void Only_a_first_entry_turns_on_the_first_time_triggers()
    {
        PlayScript(FirstEntry);

        // The entry that is not the first is posted while the flag is still down. The other way
        // round the flag would already be up, as nothing here lowers it.
        foreach (var isFirst in (bool[])[false, true])
        {
            Visitor.EventCenter.PostEvent(EventConst.EnterLevel, EnterLevelArgs.Create(FixtureCard, isFirst));
            Assert.Equal(isFirst, IsFlagUp);
        }
    }

    /// <summary>
    /// Runs once with a trigger and once with a behaviour tree as the player. The repeat makes two
    /// objects, Click and Train, and only Train's sound loops, as Click's has to end by itself.
    /// </summary>
    [Theory]
    [InlineData("PlaySoundTrigger: {audioId: $item, loop: $(i == 1)}", "PlaySoundTrigger.TurnOn()")]
    [InlineData("BehaviorTree: {enabled: false, do: [PlaySound: {soundId: $item, loop: $(i == 1)}]}",
        "BehaviorTree.Enabled(true)")]
    public void A_sound_ends_with_its_object_but_spares_a_later_sound_on_its_track(string player, string start)
    {
        PlayScript($"- {{name: $item, repeat: [Click, Train], {player}, ZunMessage: {{handles: '.:{start}'}}}}");
        // Silences whatever was playing, so that the sounds heard from here on are those the test
        // starts.
        Visitor.Audio.Sound.StopAll();
        Find<ZunMessage>("Click").TurnOn();
        StepUntil(() => IsSounding("Click"));
        // Click has to run out before Train starts, or its track would not be free for Train to
        // take over.
        StepUntil(() => !IsSounding("Click"));
        Find<ZunMessage>("Train").TurnOn();

        Step(3);
        // Click's sound is long over, so destroying its object must not stop the sound that now
        // has the track.
        Find("Click").Destroy();
        Advance(0.5f);
        Assert.True(IsSounding("Train"));

        // Train loops, so the silence after this can come only from the destruction, not from the
        // sound running out.
        Find("Train").Destroy();
        Advance(0.5f);
        Assert.False(IsSounding("Train"));
    }
}
