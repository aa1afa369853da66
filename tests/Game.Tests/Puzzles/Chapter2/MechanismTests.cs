/*
 * Taps items whose steps must be done in a set order, and reads the clip played, the knob's
 * height, the sounds and the list of done steps in the save. The fixture's order is lever, drawer,
 * lever, each step raising its knob by 0.8. ConditionsHoldAStepBack builds a single box instead,
 * to try the rules that decide which clip a tap plays.
 */
namespace QuarnNew.Tests;

public class MechanismTests : PuzzleTest
{
    private const string Key = "C2_L05_2";

    [Fact]
    public void TheStepsGoInTheirOrderAndAnOutOfTurnOneRattlesWithBothSounds()
    {
        OpenFixture("C2_L05_2");
        Tap("Drawer");
        Assert.Equal(0, Knob("Drawer").Y, 1e-3f);

        // The refused drawer has just made its failure sound, so the mixer is emptied before the
        // lever's own tap is judged.
        Visitor.Audio.Sound.StopAll();
        Click("Lever");
        Assert.DoesNotContain(Mixer.Playing, clip => clip.Name.EndsWith("GameFailure"));
        Advance(0.6f);
        Visitor.Audio.Sound.StopAll();
        // The lever's second step comes after the drawer's, so this tap is out of turn. Click
        // leaves the rattle running, so that it can still be read as the current clip.
        Click("Lever");
        Assert.Equal(("rattleRisen", 0.8f), (Find<KeyframeAnimator>("Lever").Current!.Animation.Name, Knob("Lever").Y));
        Assert.True(Sounding("GameFailure") && Sounding("Bell"));
        Advance(0.6f);

        Tap("Drawer");
        Assert.False(IsSolved);
        Tap("Lever");
        Assert.Equal((1.6f, true), (Knob("Lever").Y, IsSolved));
    }

    [Fact]
    public void DoneStepsAreSavedAndShownAtTheirEndAndAResetForgetsThem()
    {
        OpenFixture("C2_L05_2");
        // The first step counts although its rise is cut short; otherwise the drawer would be
        // refused below.
        Click("Lever");
        Tap("CloseUp/Backdrop/Close"); // in mid-rise
        Tap("Entry");
        Tap("Drawer");
        ComeBackLater();
        Assert.Equal("[0,1]", SavedUnder(Key));
        Assert.Equal((0.8f, 0.8f), (Knob("Lever").Y, Knob("Drawer").Y));

        Tap("Reset");
        // With the lever's step forgotten, the drawer is out of turn again and stays at 0.
        Tap("Drawer");
        Reopen();
        Assert.Equal(("[]", 0f), (SavedUnder(Key), Knob("Drawer").Y));
    }

    /// <summary>
    /// A condition names whether a step must be done, which step, and the clip to play if the
    /// condition holds. [false, 3, 4] plays c4 while step 3 is undone; if no condition holds, the
    /// default c2 plays and the step is done. In the fifth case all three hold, with clips 4, 6 and
    /// 1, and the highest wins.
    /// </summary>
    [Theory]
    [InlineData("[]", "[false, 3, 4]", "c4")] // held until step 3 is done
    [InlineData("[3]", "[false, 3, 4]", "c2")]
    [InlineData("[]", "[true, 3, 4]", "c2")] // held once step 3 is done
    [InlineData("[3]", "[true, 3, 4]", "c4")]
    [InlineData("[3]", "[true, 3, 4], [false, 5, 6], [false, 7, 1]", "c6")] // the highest failure of those that hold
    [InlineData("[3,", "[false, 3, 4]", "c4")] // damaged, so nothing is done
    public void ConditionsHoldAStepBack(string done, string conditions, string played)
    {
        // Clip i is named after its own index, so the name played tells which index was chosen.
        WriteContent("Puzzles/Clips.states.yaml", string.Join('\n', Enumerable.Range(0, 7).Select(i => $"c{i}: {{}}")));
        OpenPuzzle($$"""
            C2_L05_2: {miniGameID: {{Id}}, items: [Box]}
            children:
              - name: Box
                BoxCollider: {size: [1, 1]}
                ClickableButton: {OnClickEvent: .OnClick()}
                KeyframeAnimator: {States: Puzzles/Clips}
                C2_L05_2_Item: {animator: ., clipHash: [0, 1, 2, 3, 4, 5, 6], recordIndex: [{index: 9, defaultClipIndex: 2, repeatRecords: [{{conditions}}]}]}
            """);
        ComeBackWith(Key, done);
        Tap("Box");
        Assert.Equal(played, Find<KeyframeAnimator>("Box").Current!.Animation.Name);
        Assert.Equal(played == "c2", IsSolved);
        Assert.Equal(done.EndsWith(','), HasWarned("cannot be read"));
    }

    private static Vector3 Knob(string item) => Find($"{item}/Knob").Transform.LocalPosition;

    private static bool Sounding(string clip) => Mixer.Playing.Any(playing => playing.Name.EndsWith(clip));
}
