/*
 * Checks skeletal playback from the content files through to pose, events and pixels. The
 * constructor writes a drawing and its skeleton file, spawns a Skeleton on them and adds two
 * listeners that write to _heard: cues by their name, completions as the animation's name with
 * "!". The tests start animations through Tracks, Play or AnimationName, move time with the
 * skeleton's own Advance or with engine steps, and read the pose by bone index and channel. The
 * order of _heard is the order in which events fired.
 */
namespace Offcuts.Engine.Tests;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// Bones are numbered from the root at 0, parents first: post is 1, arm 2 and tip 3. Changing
    /// the bone tree in the constructor shifts these indices.
    /// </summary>
    private const int Arm = 2;

    private readonly List<string> _heard = [];
    private readonly Skeleton _signal;

    public SkeletonTests()
    {
        WriteContent("Signal.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" data-pivot="100 200">
              <g id="arm" data-pivot="100 100"><rect x="100" y="90" width="80" height="20" fill="#f00"/></g>
              <g id="post"><rect x="90" y="80" width="20" height="120" fill="#00f"/></g>
              <g id="go" display="none"><path d="M100 100h80" stroke="#0f0" stroke-width="20"/></g>
            </svg>
            """);
        WriteContent("Signal.skeleton.yaml", """
            art: Signal
            bones:
              post:
                arm:
                  tip: { pivot: [180, 100] }
            mixes: { up > down: 1 }
            skins: { green: { arm: go } }
            events: { clank: { sound: Clank.ogg, volume: 0.5 } }
            animations:
              raise: { ease: Linear, arm.rotate: { 1: 90 }, events: { 0: start, 0.5: { name: clank, int: 3 }, 1: top } }
              up: { arm.rotate: 90, post.x: 10 }
              down: { arm.rotate: -30 }
              wave: { length: 1, arm.rotate: [0, 20, 0], arm.piece: { 0.5: go } }
            """);
        _signal = Spawn<Skeleton>(skeleton => skeleton.Asset = Resources.Load<SkeletonAsset>("Signal"));
        Tracks.Completed += playback => _heard.Add($"{playback.Animation.Name}!");
        Tracks.CueReached += (_, cue) => _heard.Add(cue.Name);
    }

    private AnimationTracks Tracks => _signal.Tracks!;

    private float Angle => _signal.Pose![Arm, Channel.Rotation];

    [Theory]
    [InlineData(false, 150, "start clank top raise!")]
    [InlineData(true, 150, "start clank top raise! start clank top raise! start")]
    [InlineData(true, 1, "start clank top raise! start clank top raise! start")]
    public void EventsAndCompletionFireOncePerLap(bool loop, int steps, string expected)
    {
        var playback = Tracks.Play(0, "raise", loop);
        // Neither starting nor an advance of zero fires the cue at time 0; it waits for time to
        // move.
        _signal.Advance(0);
        Assert.Empty(_heard);
        for (var i = 0; i < steps; i++)
            _signal.Advance(2.25f / steps);
        // The same 2.25 seconds must give the same list in 150 small steps or in a single one that
        // spans two laps.
        Assert.Equal(expected, string.Join(' ', _heard));
        // A quarter of the third lap is 0.25 * 90 = 22.5. Without a loop the pose stays at the
        // last key, and the playback stays on its track.
        Assert.Equal(loop ? 22.5f : 90, Angle, 0.01f);
        Assert.Same(playback, Tracks[0]);
    }

    [Fact]
    public void AQueueWaitsForEachCompletionAndCarriesTheTimeOver()
    {
        Tracks.Play(0, "wave", loop: true);
        _signal.Advance(1.5f);
        Tracks.Queue(0, "down");
        Tracks.Queue(0, "raise");
        _signal.Advance(0.75f);
        // The wave ends its second lap at 2.0, with 0.25 seconds left over. "down" has no length
        // and completes at once, so the whole rest goes to "raise", which reaches 22.5.
        Assert.Equal(["wave!", "wave!", "down!", "start"], _heard);
        Assert.Equal(22.5f, Angle, 0.01f);
    }

    [Fact]
    public void AListenerMayStartAnAnimationWhichShowsInThatFrame()
    {
        // This listener was added after the one that writes to _heard, so the wave's completion is
        // noted before the name changes.
        Tracks.Completed += _ => _signal.AnimationName = "down";
        Tracks.Play(0, "wave");
        StepUntil(() => _heard.Count > 0);
        Assert.Equal(-30, Angle);
        // The wave had swapped the arm's piece at 0.5. "down" does not key pieces, so the piece
        // must fall back to its setup value.
        Assert.Equal(0, _signal.Pose![Arm, Channel.Piece]);
    }

    [Fact]
    public void MixesBlendAndHigherTracksOverrideOnlyWhatTheyKey()
    {
        Tracks.Play(0, "up");
        Step();
        Tracks.Play(0, "down");
        _signal.Advance(0.25f);
        // The mix from "up" to "down" lasts 1 second. A quarter of the way, the angle is 90 - 0.25
        // * 120 = 60, and x, which only "up" keys, has faded from 10 to 7.5.
        Assert.Equal((60, 7.5f), (Angle, _signal.Pose![1, Channel.X]));

        Tracks.Play(1, "raise");
        _signal.Advance(0.25f);
        // "raise" on track 1 replaces the angle but has no key for x, which goes on fading on
        // track 0 and is now half of 10.
        Assert.Equal((22.5f, 5), (Angle, _signal.Pose![1, Channel.X]));

        Tracks.PlayEmpty(1, 0.5f);
        _signal.Advance(0.5f);
        // After the empty fade the lower track shows through again, its own mix complete, and
        // track 1 is free.
        Assert.Equal((-30, 0), (Angle, _signal.Pose![1, Channel.X]));
        Assert.Null(Tracks[1]);
    }

    [Fact]
    public void AssigningThePlayingNameLeavesItPlayingAndClearingHoldsThePoseUntilTheNextAnimation()
    {
        _signal.Loop = true;
        _signal.AnimationName = "raise";
        for (var frame = 0; frame < 80; frame++)
        {
            // Assigned before each advance, as a script might do every frame. Were this to restart
            // the animation, time would never get beyond one frame.
            _signal.AnimationName = "raise";
            _signal.Advance(1 / 60f);
        }

        Assert.Equal(["start", "clank", "top", "raise!", "start"], _heard);
        // Time keeps counting past the end of a lap: 80 frames are 1.33 seconds, not 0.33.
        Assert.Equal(80 / 60f, Tracks[0]!.Time, 0.001f);
        _signal.Loop = false;
        _signal.AnimationName = "raise";
        // With Loop changed, the same name does start afresh.
        Assert.Equal((0, false), (Tracks[0]!.Time, Tracks[0]!.Loop));
        _signal.Advance(0.4f);
        // Unlike the assignment, Play restarts an animation that is already playing.
        Assert.Equal(0, _signal.Play("raise")!.Time);

        _signal.AnimationName = "up";
        Step();
        _signal.AnimationName = "";
        Step();
        // An empty name clears the track but leaves the last pose standing.
        Assert.Equal((90, null), (Angle, Tracks[0]));
        _signal.AnimationName = "down";
        Step();
        // After a single step x is already 0: nothing is left on the track to mix from, so the 1
        // second mix from "up" does not apply.
        Assert.Equal(0, _signal.Pose![1, Channel.X]);

        Assert.Null(Tracks.Play(0, "dance"));
        ExpectError("no animation 'dance'");
    }

    [Fact]
    public void JumpingSkipsEventsButStillCompletes()
    {
        // The jump passes the cues at 0 and 0.5, which stay silent; the one at 1 and the
        // completion still lie ahead.
        Tracks.Play(0, "raise")!.Time = 0.75f;
        Advance(1);
        Assert.Equal(["top", "raise!"], _heard);
    }

    [Fact]
    public void PiecesDrawWherePaintedInPaintedOrderAlsoWhenDisabled()
    {
        var camera = Spawn<Camera>(camera => camera.OrthographicSize = 2);
        Color At(int x, int y) => camera.Capture(400, 400).GetPixel(200 + x, 200 + y);
        // A height of 4 units on 400 pixels makes 100 pixels to the unit. Arm and post overlap at
        // 5, where the post wins because it is painted later.
        Assert.Equal((Color.Red, Color.Blue), (At(50, 100), At(5, 100)));

        (_signal.InitialSkin, _signal.InitialAnimation, _signal.Enabled) = ("green", "up", false);
        // Build alone has to apply skin and animation, since the disabled skeleton gets no
        // updates. The green arm turns upright about its pivot and moves 10 to the right with the
        // post.
        _signal.Build(overwrite: true);
        Assert.Equal((Color.Green, 0), (At(10, 160), At(50, 100).A));
    }

    [Fact]
    public void ALinkDrivesOneBoneAndRidesAnother()
    {
        Tracks.Play(0, "wave", loop: true);
        Spawn<BoneLink>(link => (link.Bone, link.Drives) = ("arm", true), _signal.Transform).Transform.LocalAngle = 90;
        var rider = Spawn<BoneLink>(link => link.Bone = "tip", _signal.Transform).Transform;
        Step(10);
        // The link holds the arm at 90 against the wave. The tip, 0.8 units out from an arm pivot
        // at height 1, then stands at 1.8.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1.8f, 0), rider.Position), 1e-4f);
        Assert.Equal(90, rider.LocalAngle, 1e-2f);
    }

    [Fact]
    public void ACopyOfATemplatePlaysAndMovesByItself()
    {
        WriteContent("Crossing.yaml", """
            name: Crossing
            Skeleton: { asset: Signal, initialAnimation: raise, loop: false }
            Motion: { moveBy: [2, 0], fadeTo: 0.5, sway: 4, duration: 0.5, ease: InQuad }
            """);
        var copy = Template.Instantiate(Resources.Load<Skeleton>("Crossing")!);
        Advance(1.5f);
        Assert.Equal((90, 2, 0.5f), (copy.Pose![Arm, Channel.Rotation], copy.Transform.Position.X, copy.Alpha));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Tracks.Play(0, "up");
        // One step before each change lets setup allocate before the counter is read.
        Step();
        Tracks.Play(0, "down");
        Tracks.Play(1, "wave", loop: true);
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 40; i++)
            AnimationRunner.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("bones: { psot: }", "did you mean 'post'")]
    [InlineData("bones: { post: { rotat: 3 } }", "did you mean 'rotate'")]
    [InlineData("animations: { a: { leg.x: 1 } }", "no bone 'leg'")]
    [InlineData("animations: { a: { root.x: [0, 1] } }", "needs a 'length'")]
    [InlineData("animations: { a: { length: 1, events: { 2: late } } }", "beyond")]
    [InlineData("animations: { a: { root.x: { 1: 2 OutQaud } } }", "unknown ease")]
    [InlineData("mixes: { a > b: 1 }", "animations")]
    public void AMistakeIsToldWithItsFileAndLine(string line, string problem)
    {
        WriteContent("Broken.skeleton.yaml", $"art: Signal\n{line}");
        Assert.Null(Resources.Load<SkeletonAsset>("Broken"));
        // The file is refused as a whole, and the message is read here before ExpectError deals
        // with the log.
        Assert.Contains(problem, Logged[^1].Message);
        // The art entry takes the first line, so the mistake sits on the second.
        ExpectError("Broken.skeleton.yaml:2");
    }
}
