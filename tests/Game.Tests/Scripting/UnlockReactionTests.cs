/*
 * Checks how a scene reacts when a mini-game is unlocked, and how it looks when the save is
 * continued later. A test plays a YAML scene, unlocks an id, and advances the clock to moments
 * chosen between the delays in that scene. It then reads what is shown, what sounds, or which
 * BusyTrigger objects are busy. The later visits depend on what the first one left in the save, so
 * the order of unlocking, advancing and continuing matters.
 */
namespace QuarnNew.Tests;

public class UnlockReactionTests : ScriptingTest
{
    [Fact]
    public void Scenery_changes_at_the_unlock_and_is_found_so_silently_afterwards()
    {
        // Wish shows only between A and B, and Both waits for both ids. The list of what is shown
        // therefore goes from "Cover" to "Poppy Wish" once A has settled, and to "Poppy Both"
        // after B.
        PlayScript("""
            - {name: Poppy, art: Global/Art/Wren, template: Global/Templates/Appears, with: {after: A, sound: Grow}}
            - {name: Wish, template: Global/Templates/Appears, with: {after: A, until: B}}
            - {name: Both, template: Global/Templates/Appears, with: {after: [A, B]}}
            - {name: Cover, art: Global/Art/Wren, template: Global/Templates/Vanishes, with: {after: A}}
            - {name: Door, template: Global/Templates/Moves, with: {after: A}, Motion: {moveBy: [2, 0], delay: 0.5, spin: 9}}
            - {name: Girl, art: Global/Art/Wren, at: [4, 0], template: Global/Templates/RegainsColour, with: {after: A}}
            - {template: Global/Templates/Sounds, with: {after: A, sound: Bell, delay: 0.1}}
            - {template: Global/Templates/Says, with: {after: A, say: remark}}
            """);
        Assert.Equal("Cover", Shown());
        Assert.Equal(0, Find("Door").Transform.LocalAngle);
        var grey = GirlsWarmth();

        Visitor.MiniGame.Unlock("A");
        // At 0.2 seconds Bell's delay of 0.1 is over, while Poppy is still fading in and Cover has
        // not yet gone.
        Advance(0.2f);
        Assert.Equal("Poppy Wish Cover", Shown());
        Assert.InRange(Find<SpriteRenderer>("Poppy").Material.Color.A, 0.1f, 0.9f);
        Assert.True(IsSounding("Grow") && IsSounding("Bell"));
        Assert.Equal("remark", Narrated);
        Advance(0.8f);
        // Read 1.0 second after the unlock, and the full warmth at 2.2 seconds. The colour must
        // come back gradually, so this reading has to lie between 30 and 70 percent of the full
        // one.
        var halfway = GirlsWarmth();
        Advance(1.2f);
        Assert.Equal("Poppy Wish", Shown());
        var full = GirlsWarmth();
        Assert.True(grey < 0.01f && halfway > full * 0.3f && halfway < full * 0.7f, $"{grey} {halfway} {full}");

        Visitor.MiniGame.Unlock("B");
        Advance(1);
        Assert.Equal("Poppy Both", Shown());

        Restart();
        Launch();
        Visitor.GameController.ContinueGame();
        // Continuing loads the scene over some frames, so nothing can be looked up until Door is
        // there.
        StepUntil(() => IsShown("Door"));
        Step();
        Assert.Equal("Poppy Both", Shown());
        // Door's move has a delay of 0.5 seconds, so finding it at 2 after a single step shows
        // that it was put there and did not travel.
        Assert.Equal(2, Find("Door").Transform.Position.X);
        // Unlocking A again must not replay the sounds; 0.3 seconds is long enough for Bell's
        // delay of 0.1 to have passed.
        Visitor.MiniGame.Unlock("A");
        Advance(0.3f);
        Assert.False(IsSounding("Grow") || IsSounding("Bell"));
        // Only the move is over for good. The spin goes on after continuing, so the angle has left
        // the 0 it had before the unlock.
        Assert.NotEqual(0, Find("Door").Transform.LocalAngle);
        Assert.Equal(0, Find<SpriteRenderer>("Girl").Material.Greyness);

        // Looks only at these four names and in this order, so Door and Girl never appear in the
        // result.
        static string Shown() => string.Join(' ', ((string[])["Poppy", "Wish", "Both", "Cover"]).Where(IsShown));

        // Measures colour as red minus blue in one pixel of Girl. Grey has equal channels and
        // gives 0, and a warm colour gives more. Moving Girl or changing her art means choosing
        // the pixel again.
        static float GirlsWarmth()
        {
            var breast = Screen.Capture(new Rect(1338, 578, 1, 1)).GetPixels()[0];
            return ((Color)breast).R - ((Color)breast).B;
        }
    }

    /// <summary>
    /// Both controls answer to A. The one without a priority gets the first time, ahead of the one
    /// with 2, which still raises its bothTrigger.
    /// </summary>
    [Fact]
    public void The_control_of_the_lowest_priority_gets_the_first_time_and_only_once_in_a_save()
    {
        PlayScript("""
            - AnimationControl: {gameIds: A, firstTimeTrigger: First, otherTimeTrigger: Other, delayPlayAnim: 1}
            - AnimationControl: {gameIds: A, priorityInFrame: 2, firstTimeTrigger: Flag, bothTrigger: Both}
            - {name: $item, repeat: [First, Other, Both], BusyTrigger: }
            """);

        Visitor.MiniGame.Unlock("A");
        // Half a second is within the first control's delay of 1, so only Both is up; the 0.6
        // seconds that follow make 1.1 and bring First.
        Advance(0.5f);
        Assert.Equal("Both", Raised());
        Advance(0.6f);
        Assert.Equal("First Both", Raised());

        // The save remembers that the first time is spent, so the same scene now raises Other in
        // place of First.
        QuitAndContinue();
        Assert.Equal("Other Both", Raised());
    }

    /// <summary>
    /// The entry for A has isBreak set, so the entry for B is not reached: its trigger does not
    /// run, and B is not recorded as seen either.
    /// </summary>
    [Fact]
    public void A_breaking_entry_hides_the_ids_after_it()
    {
        PlayScript("""
            - name: Control
              active: false
              AnimationControl:
                gameIds: [A, B]
                triggerDatas: [{gameIds: A, firstTimeTrigger: First, isBreak: true}, {gameIds: B, bothTrigger: Flag}]
            - {name: First, BusyTrigger: }
            """);
        // The control is unlocked while its object is inactive, and acts once the object is
        // switched on.
        Find<AnimationControl>("Control").Unlock();

        Find("Control").SetActive(true);
        Step();

        Assert.Equal("First", Raised());
        Assert.False(MiniGameSaveData.Instance.AnimIdIsUnlock("B"));
    }

    [Fact]
    public void A_destroyed_control_does_not_use_up_the_first_time()
    {
        PlayScript("- {name: Doomed, AnimationControl: {gameIds: A}}\n- AnimationControl: {gameIds: B}");

        Visitor.MiniGame.Unlock("A");
        // Destroyed after the unlock but before the next step. The first time must be recorded
        // when a control acts on it, not when the unlock is announced.
        Find("Doomed").DestroyNow();
        Step();

        Assert.False(MiniGameSaveData.Instance.AnimIdIsUnlock("A"));
    }

    [Fact]
    public void A_tree_controller_tells_the_first_showing_from_later_ones()
    {
        // Each behavior is a tree that starts disabled and, once enabled, turns on the BusyTrigger
        // beside it. Both has no condition, so it runs on the first showing and on later ones.
        PlayScript("""
            - AnimTreeController:
                {requireMiniGameUnlock: A, animID: x, behaviors: [[First, FirstTimeOnly], [Other, ExceptFirstTime], Both]}
            - {name: $item, repeat: [First, Other, Both], BusyTrigger: , BehaviorTree: {enabled: false, do: [StartTrigger: .]}}
            """);
        Assert.Equal("", Raised());

        Visitor.MiniGame.Unlock("A");
        Step();
        Assert.Equal("First Both", Raised());

        QuitAndContinue();
        Assert.Equal("Other Both", Raised());
    }

    /// <summary>
    /// Gives the names of the busy objects in the order in which FindComponents finds them, which
    /// the expected strings rely on, and an empty string when none is busy.
    /// </summary>
    private static string Raised() =>
        string.Join(' ', Stage.FindComponents<BusyTrigger>().Where(flag => flag.IsBusy).Select(flag => flag.SceneObject.Name));
}
