/*
 * Opens the game's windows and views, works them with clicks, drags and Escape, and checks what
 * they show, store and lead to. A test first writes any scene it needs, then starts the game with
 * Launch or PlayCard. Advance lets a known time pass and StepUntil waits for a condition, so the
 * numbers given to Advance pin down how long a motion takes. The windows are shared instances, so
 * some tests open one twice to see that nothing is left over.
 */
namespace QuarnNew.Tests;

/// <summary>The confirmation, settings and ending screens, and the tabs and motions that screens may use.</summary>
public class MenuWindowTests : GameTest
{
    [Fact]
    public void AConfirmationRunsOneAnswerOnce_AndNoneOnEscape()
    {
        Launch();
        List<string> answers = [];
        void Ask(bool confirmOnly)
        {
            Visitor.Window.ShowConfirmByContent(
                "Sure?", () => answers.Add("yes"), () => answers.Add("no"), new FadeUIMotion(), confirmOnly);
            Advance(1);
        }

        Ask(confirmOnly: false);
        Assert.True(Find("Answers/Confirm").Transform.Position.X < -100);
        Click("Answers/Cancel");
        // The window is already on its way out after Cancel, so this click must add nothing. A
        // "yes" from it would make the final list no, yes, yes.
        Click("Answers/Confirm");
        Ask(confirmOnly: false);
        Press(Key.Escape);
        Ask(confirmOnly: true);
        Assert.False(IsShown("Answers/Cancel"));
        Hand.Hover(Find("Answers/Confirm"));
        Advance(0.5f);
        Assert.Equal(0, Find("Answers/Confirm").Transform.Position.X, 1f);
        Click("Answers/Confirm");

        Assert.Equal(["no", "yes"], answers);
    }

    [Fact]
    public void ALanguageChosenAgainWhileItsMarkerFades_KeepsTheMarker()
    {
        Launch();
        Visitor.Window.Open(SettingWindow.Instance);
        Advance(1);
        // The pattern matches only exactly two items, Chinese first. With any other number both
        // names become null and the test cannot go on.
        var (chinese, english) = Find("Languages").GetComponentsInChildren<LanguageItem>() is [var a, var b] ? (a, b) : default;

        Click(chinese);
        Assert.Equal(LanguageId.Chinese, Visitor.Localization.CurrentLanguage);
        // The first click has just set the English marker fading. If that fade ran to its end, it
        // would hide the marker of the language that is current again.
        Click(english);
        Advance(1);

        Assert.Equal((true, 1), (english.isSelectedImg.IsActiveAndEnabled, english.isSelectedImg.Alpha));
        Assert.False(chinese.isSelectedImg.IsActiveAndEnabled);
        Hand.Click(new Vector2(20, 20));
        Assert.False(Visitor.Window.IsOpened<SettingWindow>());
    }

    [Fact]
    public void TheSettingWindowsVolumesAreHeardAtOnce_AndOutlastARestart()
    {
        PlayCard("- name: Still");
        Visitor.Window.Open(SettingWindow.Instance);
        Advance(1);
        Assert.True(Loudest() > 0.01f, "The chapter's music plays.");

        foreach (var row in new[] { "Music", "Sound" })
            Drag(Find($"{row}/Slider/Travel/Knob"), new Vector2(0, Screen.Height / 2f));
        Advance(1);
        Assert.Equal(0, Loudest());
        Click("SettingWindow/Paper/Close");
        Assert.Equal(0, Loudest());

        // The new run has to take the volumes from what was saved. The sliders are checked too,
        // since silence alone could also mean that nothing was playing.
        Restart();
        Launch();
        Assert.Equal(0, Loudest());
        Visitor.Window.Open(SettingWindow.Instance);
        Advance(1);
        Assert.Equal((0, 0), (Find<Slider>("Music/Slider").Value, Find<Slider>("Sound/Slider").Value));

        // The first stretch still carries the volume's glide to its new level.
        float Loudest()
        {
            Advance(0.1f);
            var samples = new float[4096];
            Mixer.Read(samples);
            Mixer.Read(samples);
            return samples.Max(MathF.Abs);
        }
    }

    [Fact]
    public void TheEndingOffersASkipForTwoSecondsFromTheLastTap()
    {
        WriteContent("Scenes/Test_End.yaml", "- name: Finale");
        Launch();
        Visitor.Level.LoadScene("Test_End");
        AwaitArrival();

        // Each row taps, waits, then looks. The second row ends 3 seconds after the first tap, so
        // Skip is still there only because the second tap began the two seconds anew. The last row
        // brings Skip back without a wait, ready for the click after the loop.
        foreach (var (wait, isOffered) in new[] { (1.5f, true), (1.5f, true), (2.1f, false), (0, true) })
        {
            Click("GameOverView/Background");
            Advance(wait);
            Assert.Equal(isOffered, IsShown("GameOverView/Skip"));
        }

        Click("GameOverView/Skip");
        StepUntil(() => IsShown("MenuView"));
    }

    [Fact]
    public void TheCurtainTakesAClickOnlyOnceItHasArrived_AndRollsAfreshWhenReopened()
    {
        PlayCard("- name: Finale");
        Visitor.Window.Open(RollingCurtainWindow.Instance);
        // Four seconds of the first roll are used up before the window closes. A roll that went on
        // from there would be 10 seconds in at the next check and would have arrived, while a
        // fresh one is only 6 seconds in.
        Advance(4);
        Visitor.Window.Close(RollingCurtainWindow.Instance);
        Visitor.Window.Open(RollingCurtainWindow.Instance);
        Advance(6);
        Assert.Equal(-270, Find("RollingCurtainWindow/Curtain").RectTransform.AnchoredPosition.Y, 10f);
        Assert.False(IsShown("RollingCurtainWindow/Dismiss"));

        Advance(2.1f);
        Click("RollingCurtainWindow/Dismiss");
        Assert.IsType<FlowMenu>(Visitor.Flow.Current);
        Assert.False(IsShown("RollingCurtainWindow"));
    }

    [Fact]
    public void TheScreensThatTheGameDoesNotShowStillWork()
    {
        WriteContent("Scenes/Level_P9.yaml", "- name: AfterTitle");
        PlayCard("- name: Lesson");

        Visitor.View.ChangeView(TeachView.Instance);
        StepUntil(() => IsShown("TeachView"));

        Visitor.View.ChangeView(StartTitleView.Instance);
        // The title keeps the old card for at least 3.4 seconds, and the scene written above must
        // have arrived at most 2 seconds later.
        Advance(3.4f);
        Assert.Equal(FixtureCard, Visitor.Level.CurrentSceneName);
        StepUntil(() => IsShown("AfterTitle") && GameStart.HasArrived, seconds: 2);

        Visitor.Window.Open(DemoOverWindow.Instance);
        StepUntil(() => IsShown("DemoOverWindow/English"));
        Assert.False(IsShown("DemoOverWindow/Chinese"));
        Assert.Equal(60, Find("DemoOverWindow/Foot").RectTransform.AnchoredPosition.Y, 0.1f);
        Click("Foot/Close");
        Assert.IsType<FlowMenu>(Visitor.Flow.Current);
    }

    [Fact]
    public void TabsOfAGroupTakeTurns_AndTheLastFadeOfAPageHolds()
    {
        PlayCard("""
            - name: Tabs
              Canvas: {mode: Overlay}
              TabButtonGroup:
              children:
                - {name: Page$n, repeat: 2, rect: [10, 10], TabView: }
                - name: Tab$n
                  repeat: {count: 2, step: [200, 0]}
                  Image: {sprite: UI/Art/Kit#round}
                  TabButton: {graphic: ., enableSprite: UI/Art/Kit#round, disableSprite: UI/Art/Kit#round-paper,
                              normalSprite: UI/Art/Kit#knob, selected: $(i == 0), group: .., targetView: Page$n}
            """);

        // These clicks start page fades that overlap. Page1 must win although the first click
        // began to fade it out, and the second click on Tab1 must not undo that.
        Click("Tab2");
        Click("Tab1");
        Click("Tab1");
        Advance(1);

        Assert.Equal((true, false), (IsShown("Page1"), IsShown("Page2")));
        Assert.Same(Resources.Load<Sprite>("UI/Art/Kit#round"), Find<Image>("Tab1").Sprite);
    }

    [Fact]
    public void MotionsTakeTheirTime_AndAFallingWindowLeavesUpwards()
    {
        Launch();
        var window = SettingWindow.Instance;
        // The falling motion has to come last, because the check after the loop reads the position
        // that the last closing left behind. Both motions take 0.5 seconds, so the window is not
        // yet shown at 0.4 and is in place at 0.7.
        foreach (var motion in new BaseUIMotion[] { new DelayUIMotion(0.5f), new FallUIYoyoMotion(0.5f, 0.2f) })
        {
            Visitor.Window.Open(window, motion);
            Advance(0.4f);
            Assert.False(window.IsShowed);
            Advance(0.3f);
            Assert.Equal((true, 0), (window.IsShowed, window.transform.LocalPosition.Y));
            Press(Key.Escape);
            StepUntil(() => !window.IsOpen, seconds: 0.6f);
        }

        Assert.Equal(2 * Screen.Height, window.transform.LocalPosition.Y);
    }
}
