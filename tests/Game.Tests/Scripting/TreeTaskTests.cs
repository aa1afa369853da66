/*
 * Runs behaviour tree tasks as short YAML lists and checks that they end in the right state, after
 * the right time and with the right effect. The Trees table holds most of the cases, each a task
 * list with its expected seconds and an optional check. Start places the list in a tree on a fresh
 * card, together with the objects that the tasks name, and switches the tree on. The remaining
 * tests cover failure, waiting for a tap, delayed sounds and trees loaded from an asset.
 */
namespace QuarnNew.Tests;

public class TreeTaskTests : ScriptingTest
{
    /// <summary>
    /// This has to stay a constant, because it is built into an attribute argument below. It gives
    /// the inside of a YAML map, so each use adds its own braces and may append further settings.
    /// </summary>
    private const string Talk = "skAnim: Actor, clickable: Thing, animName: wave, defaultAnimName: idle";

    // Each tree must succeed after about that long, with the outcome in place.
    private static readonly Dictionary<string, (float Seconds, Func<bool>? Outcome)> Trees = new()
    {
        ["Success, ShowDialogue, AddCardDialogue, RemoveCardDialogue, StartTrigger: ~, StartTrigger: Flag"] = (0, () => IsFlagUp),
        ["HideSceneObject: Thing, ShowSceneObject: Hidden"] = (0, () => !IsShown("Thing") && IsShown("Hidden")),
        ["DoColor: [Thing, '#ff0000', 0.5]"] = (0.5f, () => Thing.Color == Color.Red),
        ["MaterialKeyworkSet: [Thing, false]"] = (0, () => !Find<MaterialSet>("Thing").Enabled),
        ["TweenAnimationPlay: [Thing, true]"] = (1, () => ThingAt.X == -3),
        ["ShowMoveObject: [Thing, Left]"] = (0, () => ThingAt == new Vector3(-8, -1, 0)),
        ["Repeater: {count: 2, do: [ShowMoveObject: [Thing, Right, true]]}"] = (1.2f, () => ThingAt == new Vector3(4, -2, 0)),
        ["ChangeCameraSzie: {value: 3, duration: 0.5}, ChangeCameraSzie: {toDefault: true, duration: 0.5}"] =
            (1, () => Zoom == 5.4f),
        ["ChangeCameraSzie: {value: 3, duration: 5, isDirectCompletion: true}"] = (0, () => Zoom > 5),
        ["CameraShake: [2, 0.5], CameraFadeLightToDark: 0.5"] = (1, null),
        ["EnableTree: Raiser"] = (0, () => IsFlagUp),
        ["Inverter: [IsBehaviorState: [Moods, Cross]], BehaviorFsmChangeState: [Moods, Cross], IsBehaviorState: [Moods, Cross]"] =
            (0, () => IsFlagUp),
        ["Inverter: [IsFsmState: [Machine, Open]], FsmChangeState: [Machine, Open], IsFsmState: [Machine, Open]"] =
            (0, () => IsFlagUp),
        ["Inverter: [IsGameUnlock: A], UnlockGame: A, IsGameUnlock: A, Inverter: [UnlockGame: A]"] = (0, null),
        ["Inverter: [IsAchievementUnlocked: '1'], UnlockAchievement: '1', IsAchievementUnlocked: '1', "
            + "Inverter: [UnlockAchievement: '1']"] = (0, null),
        ["Inverter: [IsPlayedAnim: intro], IsPlayedAnim: arrival"] = (0, null),
        ["Counter: [{variable: n}], Counter: [{variable: n}], IsCounterSatisfy: [{variable: n}, 2], "
            + "ClearCounter: [{variable: n}], Inverter: [IsCounterSatisfy: [{variable: n}, 1]]"] = (0, null),
        ["Counter: [0, true, knocks], Counter: [0, true, knocks], IsCounterSatisfy: [0, 2, true, knocks]"] =
            (0, () => Visitor.SaveData.GetData("knocks", 0) == 2),
        ["PlayAnim: [Actor, wave]"] = (1, () => Actor.AnimationName == "wave"),
        ["PlayAnim: [Actor, wave, false, false], PlayAnim: {skAnim: Actor, animName: idle, add: true}"] = (2, null),
        ["PlayAnim: [Actor, wave, true], UntilSkeletonEvent: [Actor, talk]"] = (0.5f, null),
        ["Parallel: [UntilAnim: [Actor, wave, 1], Sequence: [Wait: 0.3, PlayAnim: [Actor, wave, true, true, 1]]], "
            + "ClearTrack: Actor"] =
            (0.3f, () => Actor.Tracks![1]?.Animation.Name != "wave"),
        ["LightOff2D: [Lamp, 0.5]"] = (0.5f, () => Find<Light2D>("Lamp").Intensity == 0),
        ["LightShining2D: {light2D: Lamp, doNotWait: false, delay: 0.2, end: 3}"] =
            (1, () => Find<Light2D>("Lamp").Intensity == 3),
        ["StopLightEffect2D: Glow, Call: 'Glow:Light2D.Intensity(7)', Wait: 0.2"] =
            (0.2f, () => Find<Light2D>("Glow").Intensity == 7),
        ["PlayBGM: Train, PlaySound: Bell, Wait: 0.1"] = (0.1f, () => IsSounding("Train") && IsSounding("Bell")),
        ["Race: [Dialogue: {clickable: Thing}, DialogRandom, MultipleDialogue, Wait: 0.5]"] = (0.5f, null),
        [$"SingleDialogue: {{{Talk}, lastDialogue: true}}"] = (1, null),
        [$"Inverter: [SingleDialogue: {{{Talk}, driveByFrameKey: true, failInSeconds: true, failDelay: 1}}]"] =
            (1.5f, () => Actor.AnimationName == "idle"),
        [$"Repeater: {{count: 2, do: [SingleDialogue: {{{Talk}, lastDialogue: true, failInSeconds: true, failDelay: 1.5}}]}}"] =
            (2, null),
        ["Inverter: [BirdIsFaceRight: Bird], BirdTurnAround: Bird, BirdIsFaceRight: Bird, BirdMoveOnce: {bird: Bird}"] =
            (0.62f, () => Find("Bird").Transform.LocalPosition.X == 0.5f),
        ["Inverter: [IsGetProp: Key], PickUpProp: Key, IsGetProp: Key"] = (0, null),
        ["PickUpProp: [Key, Thing, true], Inverter: [IsGetProp: Key]"] =
            (0, () => Visitor.Window.IsOpened<PropPickEffectHandleWindow>()),
        ["ShowPopDialogue: {localId: remark, needWait: true}"] = (0, () => PopDialogueLogic.Instance.CurrentForm is null),
        ["ShowPopDialogueFollowPropUseArea: {localId: remark, usePropId: Key, needWait: true, autoClose: true, keepTime: 1}"] =
            (1.3f, () => Stage.FindComponent<PopDialogueForm>() is null),
        ["ShowMenuPop: {localId: remark, point: Thing}"] = (0, () => Stage.FindComponent<PopDialogueForm>() is not null),
        ["ShowMenuPop: {localId: remark, point: Thing, needWait: true, keepTime: 1}"] =
            (1.3f, () => Stage.FindComponent<PopDialogueForm>() is null),
        ["Nodes.MiniGameEntry: CloseUp"] = (0, () => IsShown("CloseUp")),
        ["Nodes.MiniGameEntry: CloseUp, MiniGameExit: CloseUp, Wait: 0.1"] = (0.1f, () => !IsShown("CloseUp")),
        ["Nodes.JumpScene: Elsewhere"] = (0, () => Visitor.Level.CurrentSceneName == "Elsewhere"),
        ["ChangeFlowMask: Elsewhere"] =
            (0, () => Visitor.Flow.Current is FlowMask && Visitor.Level.CurrentSceneName == "Elsewhere"),
        ["ChangeFlow: QuarnNew.FlowGameOver, GameOver_StartRollingCurtain"] = (0, () => Visitor.Flow.Current is FlowMenu),
    };

    /// <summary>
    /// Only the text is handed to the theory, which looks up the time and the check by it.
    /// CoverageTests also reads these rows, by reflection, to learn which tasks are played, and it
    /// finds only a public property of this class that can be read without an instance.
    /// </summary>
    public static TheoryData<string> Scripts => [.. Trees.Keys];

    /// <summary>
    /// The tasks run in order and all must succeed, so an Inverter round a question proves that the
    /// answer was no before the change. For example, ShowMoveObject to the right moves Thing by 4
    /// and -1, and waits 0.6 seconds when its last argument is true. Two repeats from (-4, 0)
    /// therefore take 1.2 seconds and end at (4, -2).
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_tree_takes_its_time_and_succeeds(string tasks)
    {
        var (seconds, outcome) = Trees[tasks];
        var tree = Start(tasks);
        // The clock is read only after Start, so the time that the card takes to come in is not
        // counted.
        var began = Time.Now;

        // A tree switches itself off when it ends. The limit of 5 seconds is well above the
        // longest expected time, which is 2.
        StepUntil(() => !tree.Enabled, seconds: 5);

        Assert.Equal(TaskState.Success, tree.State);
        // The margin allows for whole frames and is wider on the late side: a tree of 0.5 seconds
        // may take from 0.46 to 0.62.
        Assert.InRange(Time.Now - began, seconds - 0.04f, seconds + 0.12f);
        // Without a check of its own, a case passes on state and time alone. The check runs as
        // soon as the tree has ended, so effects that need a moment have a short Wait at the end
        // of their script.
        Assert.True(outcome?.Invoke() ?? true);
    }

    [Fact]
    public void An_unknown_flow_is_an_error_and_a_failure()
    {
        var tree = Start("ChangeFlow: QuarnNew.NoSuchFlow");
        Step();

        ExpectError("NoSuchFlow");
        Assert.Equal(TaskState.Failure, tree.State);
    }

    [Theory]
    [InlineData($"SingleDialogue: {{{Talk}}}")]
    [InlineData("ShowPopDialogue: {localId: remark, point: Thing, needWait: true}")]
    public void A_spoken_line_waits_for_a_tap(string task)
    {
        var tree = Start(task);
        Advance(2);
        Assert.Equal(TaskState.Running, tree.State);

        // The tap lands half a unit above Thing's position, turned from world to screen
        // coordinates. Both tasks must take it as the answer to their line.
        Hand.Click(Visitor.SceneCamera!.WorldToScreen(ThingAt + Vector3.UnitY / 2).XY);
        Advance(0.5f);
        Assert.Equal(TaskState.Success, tree.State);
    }

    [Fact]
    public void A_sound_that_stops_with_its_tree_never_starts_late()
    {
        // The tree ends at 0.2 seconds, before the sound is due at 0.5. The check at 0.7 would
        // hear it if the delay had outlived the tree.
        Start("PlaySound: {soundId: Train, delay: 0.5, stopIfTreeCompleted: true}, Wait: 0.2");
        Advance(0.7f);

        Assert.False(IsSounding("Train"));
    }

    [Fact]
    public void A_tree_asset_runs_on_an_object_that_goes_when_it_ends()
    {
        WriteContent("BehaviorTree/Errand.yaml", "BehaviorTreeAsset: {do: [Wait: 0.1, UnlockGame: A]}");
        PlayScript("- name: LevelObject");
        var wasDone = false;

        // The flag turns true only if the callback runs and the unlocking has been done by then,
        // so it covers both the call and its order.
        BehaviorTreeUtils.Instance.RunExternalBehavior("Errand", _ => wasDone = Visitor.MiniGame.IsUnlock("A"));
        Assert.True(IsShown("LevelObject/Errand"));
        Advance(0.2f);

        Assert.True(wasDone);
        Assert.False(IsShown("LevelObject/Errand"));
        // An unknown name gives null and a logged error, and does not throw.
        Assert.Null(BehaviorTreeUtils.Instance.RunExternalBehavior("Missing"));
        ExpectError("找不到行为树: Missing");
    }

    /// <summary>
    /// Plays a new card with everything the task lists refer to, such as the counter variable n and
    /// the animation "arrival". The tree of Perched is replaced by a lone Success, so it does not
    /// move the bird while a bird task is being timed. Three dollar signs let single and double
    /// braces stand as YAML, and only the triple ones insert the tasks.
    /// </summary>
    private BehaviorTree Start(string tasks)
    {
        PlayScript($$$"""
            - AnimTreeController: {animID: arrival}
            - template: Global/Templates/Wren
              with: {roams: true}
              override:
                Perched: {BehaviorTree: {do: [Success]}}
            - {name: CloseUp, MiniGameRoot: {background: Thing}, children: [name: Game]}
            - name: Script
              BehaviorTree: {enabled: false, variables: {n: {SharedInt: 0}}, do: [{{{tasks}}}]}
            """);
        var tree = Find<BehaviorTree>("Script");
        // The tree is disabled in the script and switched on here, so it cannot start while the
        // card is still coming in.
        tree.Enabled = true;
        return tree;
    }
}
