/*
 * Plays two short chapters through clicks and drags, restarting the game along the way to see that
 * progress survives. The constructor writes the cards yard, loft and quay, launches and starts
 * chapter 1, so a test begins in yard. There a key removes Cover, Cover frees Lock, Lock opens a
 * close-up with a tap puzzle, and solving that reveals Prize, which leads to loft and the ending.
 * The helpers at the end handle the menu, restarts and waiting. Tests that start at the puzzle
 * unlock uncovered directly instead of using the key.
 */
namespace QuarnNew.Tests;

/// <summary>The main road, played with the pointer on cards made of the shared templates.</summary>
public sealed class PlaythroughTests : GameTest
{
    private const string Key = "Chapter1/Key";

    public PlaythroughTests()
    {
        AddRows("Chapter", "Chapter1,yard,DialogueVoice,Chapter1/Audios/Music", "Chapter2,quay,DialogueVoice,");
        AddRows("Prop", $"Key,Chapter1,{FixtureLine},Key,1");
        // Lock and Cover share the same spot, and Cover is the larger, so Lock cannot be reached
        // until the key has been used.
        WriteCard("yard", $$$"""
            - {name: Key, template: Global/Templates/Prop, at: [-4, 0], with: {prop: {{{Key}}} }}
            - {name: Lock, template: Global/Templates/Entry, with: {opens: CloseUp, size: [1, 1]}}
            - {name: Cover, template: Global/Templates/UseArea, with: {prop: {{{Key}}}, unlocks: uncovered, size: [2, 2]}}
            - {name: Scrap, template: Global/Templates/Piece, art: "Chapter1/Art/Motifs#scrap", at: [-2, 2], with: {number: 3}}
            - {name: Sign, template: Global/Templates/Look, at: [2, 2], with: {says: {{{FixtureLine}}} }}
            - {name: Prize, template: Global/Templates/Card, at: [4, 0], with: {card: loft, face: Chapter1/Icon/Card/Shed, after: won}}
            - name: CloseUp
              template: Global/Templates/CloseUp
              override:
                Game:
                  TapCounterPuzzle: {miniGameID: won, knob: Knob}
                  children: [{name: Knob, at: [1, 1], BoxCollider: , Clickable: }]
            """);
        WriteCard("loft", "- {name: Way, template: Global/Templates/Door, with: {to: Loft_End}}");
        WriteContent("Scenes/Loft_End.yaml", "- name: Ending");
        WriteCard("quay", "- name: Quay", EGameChapter.Chapter2);
        Launch();
        NewGame(EGameChapter.Chapter1);
    }

    /// <summary>
    /// Looked up on each read, since a restart or scene change replaces the puzzle object.
    /// </summary>
    private static int Taps => Find<TapCounterPuzzle>("Game").Taps;

    [Fact]
    public void AChapterIsPlayed_AndFoundAsItWasLeftAfterEveryQuit()
    {
        Assert.Contains(Mixer.Playing, clip => clip == Resources.Load<SoundClip>("Chapter1/Audios/Music"));
        Assert.False(IsShown("Prize"));
        // Click throws when its target cannot be hit, and here Cover lies over Lock.
        Assert.ThrowsAny<Exception>(() => Click("Lock"));
        Click("Sign");
        Click("Scrap");
        Click("Key");
        Advance(2);

        CloseAndContinue();
        Assert.False(IsShown("Key") || IsShown("Scrap"));
        Assert.True(AchievementPuzzleManager.Instance.ContainsPuzzle(EPuzzlePiece.puzzle_piece_3));
        // Sign has no use for the key, so the drop must cost nothing: Cover stays and so does the
        // key.
        Drag(Find("PropRing/Porthole/Handle"), Find("Sign"));
        Advance(1);
        Assert.True(IsShown("Cover") && Visitor.PropMgr.ContainsPropInBackpack(Key));
        Drag(Find("PropRing/Porthole/Handle"), Find("Cover"));
        Assert.Contains(Mixer.Playing, clip => clip.Name == AudioId.getProp2);
        // Two taps leave the puzzle unsolved; they have to outlast the restart that follows.
        TapKnob(2);

        CloseAndContinue();
        Assert.False(IsShown("Cover"));
        Assert.Empty(Visitor.PropMgr.BackpackProps());
        // The two saved taps and this one make three, which solves the puzzle. The knob goes dead
        // at once, while the close-up shuts by itself a little later.
        TapKnob(1);
        Assert.False(Find<Clickable>("Knob").Enabled);
        StepUntil(() => !IsShown("CloseUp"), seconds: 3);
        Assert.False(IsShown("Lock"));
        Click("Prize");
        StepUntil(() => Scenes.CurrentName == "loft");

        CloseAndContinue();
        Assert.Equal("loft", Scenes.CurrentName);
        Assert.Equal(["yard", "loft"], CardSaveData.Instance.GetUnlockCards());
        // Upper case on purpose: the card is found whatever the case of its id.
        Assert.True(Visitor.LevelMap.EnterCardLevelByCardId("YARD"));
        AwaitArrival();
        // Entered again after the win, yard must not bring back the solved lock or the card
        // already taken.
        Assert.False(IsShown("Lock") || IsShown("Prize"));

        EnterCard("loft");
        Click("Way");
        AwaitArrival();
        Assert.IsType<FlowGameOver>(Visitor.Flow.Current);
        // Stands in for the end of the credits and takes the game from FlowGameOver back to the
        // menu.
        Visitor.EventCenter.PostEvent(EventConst.StartRollingCurtain);
        AwaitArrival();
        Assert.Equal(LevelManager.MenuSceneName, Scenes.CurrentName);
    }

    [Fact]
    public void ACloseUpShutsByItsButtonOrBackdrop_ButNotByATapOnTheThingShown()
    {
        // Removes Cover without the key, so that TapKnob can reach Lock.
        Visitor.MiniGame.Unlock("uncovered");
        // World positions of the close button, the backdrop and the thing shown. The one that
        // leaves the close-up open comes last, because the next round has to click Lock again.
        foreach (var (x, y, shuts) in new[] { (6.6f, 3.7f, true), (-6.5f, 0, true), (-2, 0, false) })
        {
            TapKnob(0);
            Hand.Click(Camera.Main!.WorldToScreen(new Vector3(x, y, 0)).XY);
            Advance(0.5f);
            Assert.Equal(shuts, !IsShown("CloseUp"));
        }
    }

    [Fact]
    public void LeavingForTheMenuSavesTheOpenPuzzle_EvenIfTheGameIsThenKilled()
    {
        Visitor.MiniGame.Unlock("uncovered");
        TapKnob(2);
        Visitor.SaveData.SaveNow();
        ToMenu();

        // A killed game gets no chance to save on exit, so both taps must have been stored by the
        // time the menu was reached.
        CloseAndContinue(killed: true);
        TapKnob(0);
        Assert.Equal(2, Taps);
    }

    [Fact]
    public void ChaptersNeverMix_AndANewGameWipesOnlyItsOwn()
    {
        Click("Key");
        ToMenu();
        NewGame(EGameChapter.Chapter2);
        Assert.Equal(["quay"], CardSaveData.Instance.GetUnlockCards());
        Assert.Equal(0, Visitor.PropMgr.BackpackPropCount);
        // A chapter 1 card cannot be entered by id from chapter 2. EnterCard below does get there,
        // and brings back chapter 1's own backpack and unlocks.
        Assert.False(Visitor.LevelMap.EnterCardLevelByCardId("yard"));
        Visitor.MiniGame.Unlock("moored");

        EnterCard("yard");
        Assert.True(Visitor.PropMgr.ContainsPropInBackpack(Key));
        Assert.False(Visitor.MiniGame.IsUnlock("moored"));

        ToMenu();
        NewGame(EGameChapter.Chapter1);
        // The key was picked up in the earlier run of this chapter, so seeing it again shows that
        // the wipe took place. Chapter 2 must still have moored.
        Assert.True(IsShown("Key"));
        EnterCard("quay");
        Assert.True(Visitor.MiniGame.IsUnlock("moored"));
    }

    [Fact]
    public void TheSavedVolumeHoldsAfterARestart()
    {
        Visitor.UserData.MusicVolume = 0.1f;
        CloseAndContinue();
        Assert.Equal(0.1f, Visitor.Audio.Music.VolumeFactor);
    }

    // On the menu's film strip, and past the first chapter's opening, as a player does it.
    private void NewGame(EGameChapter chapter)
    {
        while (Visitor.UserData.CurrentChapter != chapter) Click("NextChapter");
        Click("NewGame");
        // Asked for in some cases only, so the confirmation is clicked if it is there.
        if (IsShown("StartOver")) Click("StartOver");
        if (chapter == EGameChapter.Chapter1)
        {
            // Skip has to be visible and the camera fade over before the click.
            StepUntil(() => IsShown("OpeningView_C1/Skip") && !Visitor.CameraFade.IsActive);
            Click("OpeningView_C1/Skip");
        }

        AwaitScene(ChapterCfg.Instance.GetData(chapter.ToString()).DefaultCard);
    }

    /// <summary>Closes the window, or kills the game, then starts it again and continues from the menu.</summary>
    private void CloseAndContinue(bool killed = false)
    {
        // Read before the restart replaces the game's state. This is also called from the menu,
        // where CurrentCard must still name the card last played.
        var card = Visitor.LevelMap.CurrentCard!;
        Restart(killed);
        Launch();
        Click("Continue");
        AwaitScene(card);
    }

    private void ToMenu()
    {
        Click("MainView/Menu");
        AwaitScene(LevelManager.MenuSceneName);
    }

    /// <summary>
    /// The name alone is not enough, as the arrival may still be under way when the scene already
    /// bears it.
    /// </summary>
    private void AwaitScene(string name) => StepUntil(() => Scenes.CurrentName == name && GameStart.HasArrived);

    /// <summary>
    /// Opens the close-up through Lock, which must be uncovered, and leaves it open. With times 0
    /// it just opens it.
    /// </summary>
    private void TapKnob(int times)
    {
        Click("Lock");
        Advance(0.4f);
        for (var i = 0; i < times; i++) Click("Knob");
    }
}
