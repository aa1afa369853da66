/*
 * Tests the menu from the health notice to the start of a chapter: the film strip of chapters, new
 * and continued games, the chapters' first moments and the settings. Most tests call Launch, page
 * with NextChapter or PreviousChapter and then click NewGame. AssertRestsOn lets the strip settle
 * and checks its whole arrangement. Rows, cards and pictures a test needs are written before
 * Launch, and Restart shows what was saved.
 */
using System.Runtime.CompilerServices;

namespace QuarnNew.Tests;

public class MenuTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, so it also finds the strip of the game launched after a Restart.
    /// </summary>
    private static ChapterFilmStrip Strip => Find<ChapterFilmStrip>("MenuView/Film");

    private static MenuView Menu => Find<MenuView>("MenuView");

    [Fact]
    public void TheHealthNoticeHoldsTheLoginForSixSeconds_EvenWhileTimeStandsStill()
    {
        Step();
        GameStart.Launch();
        StepUntil(() => IsShown("HealthBulletinView"));
        // With the scale at zero, a hold counted in scaled time would never end.
        Time.Scale = 0;

        // Localization stands for what follows the notice: not ready at 5.8 seconds, ready by 6.8,
        // which brackets the six.
        Advance(5.8f);
        Assert.False(Visitor.Localization.IsInit);
        StepUntil(() => Visitor.Localization.IsInit, seconds: 1);
    }

    [Fact]
    public void TheStripGoesRound_LosesNoFastClick_AndReopensWhereItWasLeft()
    {
        Launch();
        Click("PreviousChapter");
        AssertRestsOn(EGameChapter.Chapter5);
        // Seven clicks from Chapter5 run through 1, 2, 3, 4, 5, 1 and 2. A click lost during the
        // movement would leave the strip short of Chapter2.
        for (var i = 0; i < 7; i++) Click("NextChapter");
        AssertRestsOn(EGameChapter.Chapter2);
        Click("Film/After");
        AssertRestsOn(EGameChapter.Chapter3);
        // Dragging left by a fifth of the screen's width moves the strip on by one chapter.
        Drag(Find("Film/After"), Aim.At(Find("Film/After")) - new Vector2(Screen.Width / 5f, 0));
        AssertRestsOn(EGameChapter.Chapter4);

        Restart();
        Launch();
        AssertRestsOn(EGameChapter.Chapter4);
        Assert.Equal(new Vector2(0.5f, 0), Menu.chapterDialogItem!.content.Pivot);
    }

    [Fact]
    public void AChapterWithNoCardsYetOffersNoWayIn()
    {
        // The empty second column leaves the chapter without a first card, so neither button may
        // work on its page.
        AddRows("Chapter", "Chapter2,,DialogueVoice,");
        Launch();
        Assert.True(Menu.newGameBtn.IsInteractable);
        Click("NextChapter");
        Assert.False(Menu.newGameBtn.IsInteractable);
        Assert.False(Menu.continueGameBtn.IsInteractable);

        // Clicking the dead button must neither cut out the frame nor lock the paging, as a real
        // start does.
        Click("NewGame");
        Advance(1);
        Assert.False(IsShown("Picture_EnterGameClone"));
        Assert.True(Menu.nextPageBtn.IsInteractable);
    }

    [Theory]
    [InlineData(EGameChapter.Chapter2, "c2_quay", "Quay", "C2_Quay_First")]
    [InlineData(EGameChapter.Chapter3, "c3_booth", "Booth", "C3_Booth_First_1")]
    [InlineData(EGameChapter.Chapter4, "c4_stage", "Theatre", "C4_Stage_First")]
    [InlineData(EGameChapter.Chapter5, "c5_landing", "Landing", "C5_Landing_First_1")]
    public void EachLaterChapterBeginsOnItsFirstCard_WithTheWrenAndItsFirstWords(
        EGameChapter chapter, string card, string scene, string firstWords)
    {
        Launch();
        // One click for each chapter passed, so Chapter4 takes three.
        for (var i = EGameChapter.Chapter1; i < chapter; i++) Click("NextChapter");
        AssertRestsOn(chapter);
        Assert.True(Menu.newGameBtn.IsInteractable);

        Click("NewGame");
        StepUntil(() => IsShown($"{scene}/Wren") && GameStart.HasArrived);
        Assert.Equal(card, Visitor.LevelMap.CurrentCard);
        var line = Find<TextGraphic>("DialogueBar/Slip/Line");
        StepUntil(() => line.Text == Visitor.Localization.GetLocalization(firstWords), seconds: 5);
    }

    [Fact]
    public void ANewGameCutsOutItsFrame_AndASecondOneAsksFirst()
    {
        WriteCard(FixtureCard, "- name: Arrived", EGameChapter.Chapter2);
        AddRows("Chapter", $"Chapter2,{FixtureCard},DialogueVoice,");
        WriteContent("Chapter2/Icon/Card/Gate.svg", File.ReadAllText(Resources.FindFile("Chapter1/Icon/Card/Gate.svg")!));
        Launch();
        Click("NextChapter");
        Assert.False(Menu.continueGameBtn.IsInteractable);

        Click("NewGame");
        StepUntil(() => IsShown("Picture_EnterGameClone"));
        Assert.Contains(Mixer.Playing, clip => clip.Name is "Cut" or "Snip");
        // Paging is locked while the frame is being cut out, so the chosen chapter cannot change
        // under it.
        Assert.False(Menu.nextPageBtn.IsInteractable);
        StepUntil(() => Visitor.CameraFade.IsActive);
        // When the fade begins, the cut-out frame must already span the 1920 wide screen, without
        // having grown far beyond it.
        Assert.InRange(Find("Picture_EnterGameClone").RectTransform.WorldRect.Width, 1920, 2100);
        StepUntil(() => IsShown("Arrived") && GameStart.HasArrived);

        Visitor.LevelMap.ExitCardLevel();
        AwaitArrival();
        // The frame's content was cut out at the start, so it has to be back in the strip on
        // return.
        Assert.True(Strip.GetSelectedFrame()!.content!.SceneObject.Active);
        Click("NewGame");
        // KeepSave turns the question down. The next NewGame asks again, and paging away must
        // withdraw it, or its answer would fall on another chapter.
        Click("KeepSave");
        Click("NewGame");
        Click("NextChapter");
        Assert.False(IsShown("StartOver"), "The question was about another chapter.");
        Click("PreviousChapter");
        Click("Continue");
        StepUntil(() => IsShown("Arrived"), seconds: 2);
    }

    [Fact]
    public void ThePuppetTheatreOpensOnItsStage_WhereTheNarrationBeginsAndThePuppetAnswersATap()
    {
        Launch();
        Click("PreviousChapter");
        Click("PreviousChapter");
        // From Chapter1, two steps back go round the end of the strip: first Chapter5, then
        // Chapter4.
        AssertRestsOn(EGameChapter.Chapter4);
        Click("NewGame");
        StepUntil(() => Visitor.Level.CurrentSceneName == "C4_L01" && GameStart.HasArrived, seconds: 10);

        var line = Find<LocalizationLabel>("DialogueBar/Slip/Line");
        StepUntil(() => line.CurrentText == Visitor.Localization.GetLocalization("C4_Stage_First"), seconds: 5);
        Assert.True(IsShown("Wren"));
        Click("Puppet");
        // Picks the puppet's second Motion by position, so the order of these components in the
        // scene matters.
        Assert.True(Find("Puppet").GetComponents<Motion>()[1].IsPlaying, "A tap jerks her strings.");
        StepUntil(() => line.CurrentText == Visitor.Localization.GetLocalization("C4_Puppet_Look"), seconds: 5);
    }

    [Fact]
    public void ANewGameOfMovingDayLandsOnTheQuay_WhereTheTelephoneAnswersATap()
    {
        Launch();
        Click("NextChapter");
        Click("NewGame");
        StepUntil(() => IsShown("Telephone") && GameStart.HasArrived);
        Assert.Contains(Mixer.Playing, clip => clip == Resources.Load<SoundClip>("Chapter2/Audios/Music"));
        StepUntil(() => Find<TextGraphic>("DialogueBar/Slip/Line").Text.StartsWith("Moving day, and Gran's first house."), seconds: 3);

        // The telephone that is tapped is a look over the drawn one, which is what rings.
        var phone = Find("Quay/Phone").Transform;
        // Ringing must move the phone within three steps and bring it back to exactly this
        // position, so that repeated taps cannot make it drift.
        var rest = phone.Position;
        Click("Telephone");
        Step(3);
        Assert.Contains(Mixer.Playing, clip => clip.Name == "Bell");
        Assert.NotEqual(rest, phone.Position);
        StepUntil(() => Find<TextGraphic>("DialogueBar/Slip/Line").Text.StartsWith("The telephone"), seconds: 3);
        Advance(1);
        Assert.Equal(rest, phone.Position);
    }

    [Fact]
    public void ChapterOneBeginsAfterItsOpening_WhichCanBeSkippedAndPlaysAgainFromTheStart()
    {
        WriteCard(FixtureCard, "- name: Arrived");
        AddRows("Chapter", $"Chapter1,{FixtureCard},DialogueVoice,");
        Launch();
        Click("NewGame");
        StepUntil(() => IsShown("Caption/Line3"));
        // No slot exists while the opening plays; the save begins only once the chapter itself
        // does.
        Assert.False(Visitor.SaveSlot.HasSlot("Chapter1"));
        StepUntil(() => IsShown("Arrived") && GameStart.HasArrived);

        Visitor.LevelMap.ExitCardLevel();
        AwaitArrival();
        Click("NewGame");
        Click("StartOver");
        StepUntil(() => IsShown("Caption/Line1") && !Visitor.CameraFade.IsActive);
        // The second showing must begin unlit, not with what the first one left on the view.
        Assert.Equal(0, Find<CanvasGroup>("Booth/Lit").Alpha);
        Click("OpeningView_C1/Skip");
        StepUntil(() => IsShown("Arrived"), seconds: 2);
    }

    [Fact]
    public void SettingsTakeEffectAtOnce_AndOutlastARestart()
    {
        Launch();
        Click("OpenSettings");
        Advance(0.5f);
        // Dragged to the screen's right edge, well past the slider's end, the knob stops at full
        // volume, which is the 1 read after the restart.
        Drag(Find("Music/Slider/Travel/Knob"), new Vector2(Screen.Width - 1, Screen.Height / 2f));
        Click("Size/Chooser/Next");
        Assert.Equal(1280, Screen.Width);
        Click("Mode/Chooser/Next");
        Assert.True(Host.IsFullScreen);
        Click("Language/Chooser/Next");
        // The choice made before the language changed must be shown in the new language at once.
        Assert.Equal("全屏", Find<RichLabel>("Mode/Chooser/Choice").Text);

        Press(Key.Escape);
        Advance(1);
        Assert.False(IsShown("Settings/Veil"));
        Assert.Equal("ms", Find<SkeletonImage>("MenuView/Logo").AnimationName);
        // The plate follows the width of its words with 96 to spare, so words 104 wide need a
        // plate of 200.
        Assert.Equal(Find<RichLabel>("Leave/Words").PreferredWidth + 96, Find("Leave").RectTransform.Size.X, 0.5f);
        Click("OpenCredits");
        Advance(0.5f);
        Click("Credits/Veil/Paper/Back");
        Advance(0.5f);
        Click("Leave");
        Assert.True(App.IsQuitRequested);

        Restart();
        Launch();
        Assert.Equal((LanguageId.Chinese, 1), (Visitor.Localization.CurrentLanguage, Visitor.UserData.MusicVolume));
    }

    [Fact]
    public void ADestroyedMenuEntryIsNotKeptByTheLanguageEvent()
    {
        Launch();
        var entry = MakeAndDestroyEntry();
        Step(5);
        // The entry has been destroyed and five steps have passed, so only a subscription left
        // behind could still hold it.
        GC.Collect();

        Assert.False(entry.IsAlive);
    }

    /// <summary>
    /// The entry lives in a method of its own that is never inlined. A local in the test could keep
    /// it reachable and make the collection check fail for the wrong reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference MakeAndDestroyEntry()
    {
        var (plate, words) = (Find<Image>("Leave"), Find<RichLabel>("Leave/Words"));
        // The plate and words are borrowed from the Leave button and outlive the entry, which
        // alone is destroyed.
        var entry = Spawn<MenuButtonShow>(show => (show.image_Back, show.contextLabel) = (plate, words));
        Step(5);
        entry.SceneObject.Destroy();
        return new WeakReference(entry);
    }

    /// <summary>
    /// Waits half a second for the strip to settle, so callers can click and assert straight away.
    /// </summary>
    private void AssertRestsOn(EGameChapter chapter)
    {
        Advance(0.5f);
        Assert.Equal(chapter, Visitor.UserData.CurrentChapter);
        var frames = Strip.GetComponentsInChildren<ChapterFilmFrame>().OrderBy(frame => frame.Transform.Position.X).ToArray();
        // Frames from left to right must run from two chapters before to two after, going round.
        // Steps 3 to 7 do this without negative remainders: value 0 gives 3, 4, 0, 1, 2, with the
        // chosen chapter in the middle.
        Assert.Equal(Enumerable.Range(3, 5).Select(step => ((int)chapter + step) % 5), frames.Select(frame => (int)frame.Chapter));
        Assert.Equal(0, frames[2].Transform.Position.X, 1f);
        Assert.Same(Resources.Load<Sprite>($"Global/ChapterIcon/{chapter}"), frames[2].icon!.Sprite);
        // Only the middle frame may be pure white; a second white one would show that an earlier
        // choice is still lit.
        Assert.Same(frames[2], Assert.Single(frames, frame => frame.icon!.Color == Color.White));
    }
}
