/*
 * Plays small scripts on the shared test card and checks scene parts that run without a behaviour
 * tree: the wren, the clouds, click counting, slowed skeletons, states and two ways of ending a
 * level. Each test finds its component by name after PlayScript, drives it by clicks, by time or
 * by calling it directly, and compares positions, animations or the current flow.
 */
namespace QuarnNew.Tests;

public class SceneryTests : ScriptingTest
{
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void The_wren_flies_off_when_tapped_at_any_moment_and_comes_home(string facesRight)
    {
        PlayScript($"- {{template: Global/Templates/Wren, at: [3, 0], with: {{roams: true, facesRight: {facesRight}}}}}");
        var bird = Find<LittleBird>("Bird");

        // The wait grows by 0.7 seconds each round, from 0 to 11.9, so the 18 taps catch the bird
        // at different moments of its idling. Each round ends with the bird home again, which the
        // next one needs.
        for (var idled = 0f; idled < 12; idled += 0.7f)
        {
            Advance(idled);
            Click("Bird");
            Step(2);
            Assert.True(IsSounding("Chirp"));
            StepUntil(() => bird.BirdPosition.Y > 1.6f, seconds: 3);
            Assert.False(bird.CanFly());
            StepUntil(bird.CanFly, seconds: 4);
            Assert.Equal(new Vector3(3, 0, 0), bird.BirdPosition);
            Assert.Equal(bird.IsFaceRight, bird.animation.Tracks![1]?.Animation.Name == "right");
        }
    }

    [Fact]
    public void Clouds_drift_left_and_come_round_at_their_own_height()
    {
        PlayScript("");
        var sky = Find<Sky>("Sky");
        var cloud = sky.clouds[0].Transform;
        var height = cloud.Position.Y;

        sky.ChangeCloudSpeed(10);
        StepUntil(() => cloud.Position.X < -11);
        // The cloud has to turn up on the far right within a second, which at this speed means a
        // jump and not a drift back.
        StepUntil(() => cloud.Position.X > 11, seconds: 1);

        Assert.InRange(height, 2, 4.6f);
        Assert.Equal(height, cloud.Position.Y);
    }

    [Fact]
    public void A_counting_area_completes_on_the_click_after_its_count_and_then_falls_silent()
    {
        PlayScript("- {name: Area, at: [3, 0], BoxCollider: {size: [1, 1]}, CountClickArea: {count: 2}}");
        var area = Find<CountClickArea>("Area");
        var heard = "";
        area.normalHandles.AddListener(() => heard += "n");
        area.completedHandles.AddListener(() => heard += "c");

        Hand.Click(area.SceneObject, PointerButton.Right);
        // With a count of 2 the first two clicks are normal, the third completes, and the last two
        // add nothing.
        for (var i = 0; i < 5; i++) Click(area);

        Assert.Equal("nnc", heard);
    }

    /// <summary>
    /// Skipping one frame after each update halves 60 updates to 30. Skipping five would leave 10
    /// by the same reckoning, but with hasMinDelta the expected number is 25.
    /// </summary>
    [Theory]
    [InlineData("reduceFrame: 0", 60)]
    [InlineData("reduceFrame: 1", 30)]
    [InlineData("reduceFrame: 5, hasMinDelta: true", 25)]
    public void A_throttled_skeleton_moves_on_fewer_frames_but_keeps_time(string settings, int updates)
    {
        // With two dollar signs only double braces insert a value, so the outermost brace on each
        // side stays in the YAML.
        PlayScript($$"""
            - name: Slow
              Skeleton: {asset: Actor, initialAnimation: idle}
              SkeletonAnimationUpdateController: {{{settings}}}
            """);
        var playback = Find<Skeleton>("Slow").Tracks![0]!;
        HashSet<float> times = [playback.Time];

        for (var i = 0; i < 60; i++)
        {
            Step();
            times.Add(playback.Time);
        }

        // Each update gives a new time, so the set counts the updates. One is taken off for the
        // time stored before the loop.
        Assert.InRange(times.Count - 1, updates - 1, updates + 1);
        Assert.InRange(times.Max() - times.Min(), 0.95f, 1.05f);
    }

    [Fact]
    public void A_state_runs_its_actions_and_fidgets_only_while_it_is_current()
    {
        // The empty entry, written as ~, must be passed over so that Raise after it still runs.
        PlayScript("""
            - {name: State, SimpleState: {actions: [Fidget, ~, Raise]}}
            - {name: Fidget, LazyAnimAction: {skAnim: Actor, idleAnims: idle, lazyAnims: wave}}
            - {name: Raise, TriggerAction: {triggers: Flag, offTriggersWhenExit: true}}
            - {name: Wave, AnimAction: {skAnim: Actor, idleAnim: wave}}
            """);
        var state = Find<SimpleState>("State");

        state.Internal_Enter(null, default);
        Assert.True(IsFlagUp);
        foreach (var animation in (string[])["wave", "idle", "wave", "idle"])
            StepUntil(() => Actor.AnimationName == animation, 6);

        state.Internal_Exit();
        Assert.False(IsFlagUp);
        // The loop watches for 6 seconds, as long as each change of animation was allowed above,
        // so a fidget still pending would be seen.
        for (var i = 0; i < 12; i++)
        {
            Advance(0.5f);
            Assert.Equal("idle", Actor.AnimationName);
        }

        Find<AnimAction>("Wave").Internal_Enter(null, default);
        Assert.True(Actor.Tracks![0] is { Loop: true, Animation.Name: "wave" });
    }

    [Fact]
    public void Closing_words_lead_back_to_the_menu()
    {
        PlayScript($"- {{name: End, RichLabel: , LocalizationLabel: , C3_End: {{textId: {FixtureLine}, textLabel: .}}}}");

        Find<C3_End>("End").PlayText();

        StepUntil(() => Visitor.Flow.Current is FlowMenu);
    }

    [Fact]
    public void A_film_level_returns_to_the_menu_even_without_its_player()
    {
        // The object starts inactive, so the level begins only when the test switches it on. The
        // missing player is logged as an error, yet the menu must still come.
        PlayScript("- {name: Film, active: false, PlayVideoTrigger: , VideoLevel: {playVideoTrigger: .}}");

        Find("Film").SetActive(true);

        StepUntil(() => Visitor.Flow.Current is FlowMenu, seconds: 1);
        ExpectError("VideoPlayerControl");
    }
}
