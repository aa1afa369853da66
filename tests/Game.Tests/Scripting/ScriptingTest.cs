/*
 * Sets up the card on which script tests run. PlayScript writes the skeleton and a second scene,
 * adds a prop and a line of dialogue, and then plays the fixed scenery followed by the test's own
 * YAML. The static properties look their object up at each read, so they follow whichever card is
 * playing.
 */
namespace QuarnNew.Tests;

/// <summary>A card with one of everything that triggers and tasks act on, to which a test adds its script.</summary>
public abstract class ScriptingTest : GameTest
{
    /// <summary>
    /// The blank line at the end matters: it leaves a line break after the last object, so the
    /// script that is appended starts on its own line. Tests rely on the numbers here, such as
    /// Thing at -4 and its move by 1, which ends at -3.
    /// </summary>
    private const string Scenery = """
        - {name: Thing, art: Global/Art/Wren, at: [-4, 0], BoxCollider: , Clickable: , MaterialSet: ,
           Motion: {moveBy: [1, 0], playOnStart: false}, TweenPosition: {to: [7, 0], duration: 0.2, enabled: false}}
        - {name: Hidden, active: false}
        - {name: Flag, BusyTrigger: }
        - {name: Actor, Skeleton: {asset: Actor, initialAnimation: idle}, SkAnimPlayer: {skeleton: ., animName: wave}}
        - {name: Lamp, Light2D: }
        - {name: Glow, Light2D: , LightIntensityEffect: {light2D: ., startOnEnable: true, end: 1}}
        - {template: Global/Templates/Sky}
        - {name: Raiser, BehaviorTree: {enabled: false, do: [StartTrigger: Flag]}, BehaviorTrigger: {trees: .}}
        - {name: Endless, BehaviorTree: {do: [Wait: 999]}}
        - {name: Moods, BehaviorFsmObject: {allState: [Calm, Cross]}}
        - {name: Calm, BehaviorStateObject: {behavior: Endless}}
        - {name: Cross, BehaviorStateObject: {behavior: Raiser}}
        - {name: Machine, FsmObject: {fsmStates: [Shut, Open]}}
        - {name: Shut, FsmStateObject: }
        - {name: Open, BaseFsmStateObject: {onEnterTriggers: Flag}}

        """;

    /// <summary>The last line that was sent to the dialogue bar since the card came in.</summary>
    protected static string Narrated { get; private set; } = "";

    protected static bool IsFlagUp => Find<BusyTrigger>("Flag").IsBusy;

    protected static Skeleton Actor => Find<Skeleton>("Actor");

    protected static Vector3 ThingAt => Find("Thing").Transform.Position;

    protected static SpriteRenderer Thing => Find<SpriteRenderer>("Thing");

    protected static float Zoom => Visitor.SceneCamera!.OrthographicSize;

    protected static bool IsSounding(string clip) => Mixer.Playing.Any(playing => playing.Name == clip);

    protected void PlayScript(string script)
    {
        // Tests time themselves by these animations: wave lasts 1 second and sends "talk" at 0.5.
        WriteContent("Actor.skeleton.yaml", """
            art: Global/Art/Wren
            bones: {body: }
            animations:
              idle: {length: 1, body.y: [0, 1, 0]}
              wave: {length: 1, body.rotate: [0, 9, 0], events: {0.2: breath, 0.5: talk}}
            """);
        WriteContent("Scenes/Elsewhere.yaml", "- name: Arrived");
        AddRows("Prop", "Key,Chapter1,Key,Key,1");
        AddRows("DialogueGroup", "remark,,0,0,remark,");
        AddTexts("remark");
        PlayCard(Scenery + script);
        // The property is static and would keep the line of an earlier test, so it is cleared
        // before the listener is added.
        Narrated = "";
        Visitor.Dialogue.AddListener<DialogueBar.Args>(DialogueEvent.ShowDialogue, line => Narrated = line.DialogueId);
    }
}
