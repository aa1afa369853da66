/*
 * Checks the layers that play skeleton animations: SkeletonEntity, the SkeletonAnimControl
 * registry, the triggers, the event handler and the event sounds. The constructor writes one door
 * asset that the tests share, and most of them append to _heard through Note, so that callbacks
 * are compared in order. Time moves only when a test calls Advance or Step, and the expected
 * counts rest on both animations lasting one second.
 */
namespace VudIruv.Tests;

public class SkeletonControlTests : AudioTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// "open" raises creak at 0.1 s and bump at 0.9 s, and creak alone has a sound. Its path in the
    /// skeleton leaves out Chapter2/Audios, where the clip is written.
    /// </summary>
    public SkeletonControlTests()
    {
        WriteClip("Chapter2/Audios/door/open", High, seconds: 1);
        WriteContent("Door.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20">
              <g id="leaf"><rect width="10" height="20"/></g>
              <g id="worn"><rect width="10" height="10"/></g>
            </svg>
            """);
        WriteContent("Door.skeleton.yaml", """
            art: Door
            bones: {leaf: }
            skins: {old: {leaf: worn}}
            events: {creak: {sound: door/open.ogg, volume: 0.5}}
            animations:
              open: {leaf.rotate: {1: 90}, events: {0.1: creak, 0.9: bump}}
              shut: {leaf.rotate: {0: 90, 1: 0}}
            """);
    }

    private static Skeleton Door() => Spawn<Skeleton>(door => door.Asset = Resources.Load<SkeletonAsset>("Door"));

    /// <summary>
    /// The same tests run on both kinds of skeleton: in a UI the entity wraps a SkeletonImage,
    /// otherwise it finds the Skeleton through the transform.
    /// </summary>
    private static SkeletonEntity Entity(bool inUI) => inUI
        ? new SkeletonEntity(new SceneObject("Door", isRect: true)
            .AddComponent<SkeletonImage>(door => door.Asset = Resources.Load<SkeletonAsset>("Door")))
        : new SkeletonEntity(Door().Transform);

    private Action Note(string text) => () => _heard.Add(text);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACallbackHearsEveryLoopOfItsOwnAnimationOnly(bool inUI)
    {
        var door = Entity(inUI);
        door.AddCompleteListener(entry => _heard.Add(entry.Animation.Name));
        door.PlayAnimation("open", true, Note("first"));
        // Long enough for two loops of one second. At each end the callback given to PlayAnimation
        // is heard before the general listener, and "first" is not heard once "shut" has replaced
        // its animation.
        Advance(2.1f);
        door.PlayAnimation("shut", false, Note("second"));
        door.AddAnimation(0, "open", false, 0);
        Advance(3);
        Assert.Equal("first open first open second shut", string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetKeepsTheSkinTheAnimationAndTheListeners(bool inUI)
    {
        var door = Entity(inUI);
        door.ChangeSkin("old");
        door.AddAnimationEventListener(e => _heard.Add(e.eventName));
        door.PlayAnimation("open", false, Note("done"));
        // Called right after the start, so the events and the end of the animation can be heard
        // only if it goes on playing with its listeners.
        door.Reset();
        Advance(2);
        Assert.Equal(["creak", "bump", "done"], _heard);
        Assert.Equal("old", door.CurrentSkin);
    }

    [Fact]
    public void JumpsCountThirtyFramesASecondAndMayFreeze()
    {
        var door = Entity(inUI: false);
        door.PlayAnimation("open", false);
        // A share above 1 is held at the end, which is frame 30 of a one-second animation.
        door.GotoAndPlayPercent(1.5f);
        Assert.Equal(30, door.CurrentFrame);
        door.GotoAndStopFrame(15);
        // Time passes to show that the stop holds: frame 15 stays at 0.5 s.
        Advance(1);
        Assert.Equal((15, 0.5f), (door.CurrentFrame, door.CurrentTime));

        // Frames are counted in single precision; in double, 0.7 s would fall just short of frame 21.
        door.GotoAndStopTime(0.7f);
        Assert.Equal(21, door.CurrentFrame);
    }

    /// <summary>
    /// A missing skeleton or target is reported as an error instead of being thrown, and the name
    /// of the animation is then empty, not null.
    /// </summary>
    [Fact]
    public void WithoutASkeletonNothingFails()
    {
        var entity = new SkeletonEntity(new SceneObject("Stone").Transform);
        ExpectError("SkeletonEntity不支持该组件:");
        entity.PlayAnimation("open", false);
        Assert.Equal("", entity.AnimationName);
        Assert.Null(new SkAnimData().Controller);
        ExpectError("未设置target");
    }

    [Fact]
    public void TheRegistrySkipsTheCurrentAnimationButARandomTriggerRestartsIt()
    {
        var door = Door();
        Assert.True(SkeletonAnimControl.PlayAnimation(door, "open", false, Note("first")));
        // A request for the animation that is already current is refused with false, and its
        // callback is dropped with it.
        Assert.False(SkeletonAnimControl.PlayAnimation(door, "open", false, Note("second")));
        Advance(2);
        // "open" is the one choice and is still current on the door, so "again" is heard only if
        // the trigger restarts it.
        var trigger = door.SceneObject.AddComponent<RandomAnimTrigger>(random => random.animations = ["open"]);
        trigger.onFinishHandles.AddListener(Note("again"));
        trigger.TurnOn();
        Advance(2);
        Assert.Equal(["first", "again"], _heard);
    }

    [Fact]
    public void ATriggerTurnsItselfOffAndPlaysItsWayBack()
    {
        var door = Door();
        var trigger = Spawn<SKAnimTrigger>(t => (t.turnOn, t.turnOff, t.autoTurnOff) = ("open", "shut", true));
        trigger.onHandles.AddListener(Note("on"));
        trigger.onFinishHandles.AddListener(Note("opened"));
        trigger.offHandles.AddListener(Note("off"));
        trigger.offFinishHandles.AddListener(Note("closed"));
        // With no skeleton set the trigger stays off and none of its handlers run, so "on" appears
        // once below.
        trigger.TurnOn();
        Assert.False(trigger.IsTurnOn);
        trigger.skAnim = door.Transform;
        trigger.TurnOn();
        // Covers one second of "open" and the second of "shut" that autoTurnOff starts after it.
        Advance(2.5f);
        Assert.Equal(["on", "opened", "off", "closed"], _heard);
    }

    /// <summary>
    /// The same pair is listed twice and so is heard twice. Hiding and showing must not subscribe
    /// it again or lose it, whether or not the handler has had its first frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHandlerHearsEachEventOnceHoweverEarlyItWasHidden(int framesBeforeHiding)
    {
        var door = Door();
        var bump = new SkeletonEventHandler.EventPair { skeletonEvent = "bump" };
        bump.eventCallback.AddListener(Note("bump"));
        door.SceneObject.AddComponent<SkeletonEventHandler>(handler => handler.events = [bump, bump]);
        Step(framesBeforeHiding);
        door.SceneObject.SetActive(false);
        door.SceneObject.SetActive(true);
        door.Tracks!.Play(0, "open");
        Advance(2);
        Assert.Equal(["bump", "bump"], _heard);
    }

    [Fact]
    public void EventSoundsComeFromTheChaptersFolderAndEndWithTheSkeleton()
    {
        // Set before the event comes, because the chapter decides which folder the sound is loaded
        // from.
        Visitor.UserData.CurrentChapter = EGameChapter.Chapter2;
        var door = Door();
        Spawn<AutoBindSkeletonAudioEvent>();
        door.Tracks!.Play(0, "open");
        // Past the creak at 0.1 s. The event's volume of 0.5 multiplies the player's.
        Advance(0.2f);
        AssertHeard(High * 0.5f * PlayerVolume);
        // A second sound that does not belong to the door, to show that destroying the door ends
        // its own sound and no other.
        Sound.Play("Low");
        door.SceneObject.DestroyNow();
        AssertHeard(Low * PlayerVolume);
    }
}
