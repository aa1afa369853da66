/*
 * Plays the album through the running game: the achievement list, the jigsaw with its photograph,
 * and the banners that announce finds. The constructor has already played the garden card, so
 * every test starts inside a game. Jigsaw tests pick pieces up through the manager, open the page
 * with OpenJigsaw and then place pieces with Drop. Results are read from the manager and from the
 * scene objects, in two tests also after QuitAndContinue. Each helper that clicks or drags lets
 * time pass afterwards.
 */
namespace QuarnNew.Tests;

public class AlbumTests : HudTest
{
    public AlbumTests()
    {
        AddRows("Chapter", $"Chapter1,{FixtureCard},DialogueVoice,");
        PlayCard(Garden);
    }

    private static AchievementPuzzleManager Jigsaw => AchievementPuzzleManager.Instance;

    [Fact]
    public void TheListShowsWhatHasBeenEarnedSinceItWasLastOpened()
    {
        // Entry reads child 0 of the list, so the row it is compared with has to be the table's
        // first.
        var row = AchievementCfg.Instance.ConfigList[0];
        OpenAlbum();
        Assert.Equal(Visitor.Localization.GetLocalization(row.lockDesc), Entry("contentTxt").GetComponent<RichLabel>()!.Text);
        // The click near the left edge shuts the album, so the unlock happens while it is closed
        // and only the next opening can show it.
        Hand.Click(new Vector2(30, 540));
        Advance(0.6f);
        Assert.False(AchievementWindow.Instance.IsOpen);

        Visitor.Social.UnlockAchievement(row.id);
        OpenAlbum();
        Assert.Equal(Visitor.Localization.GetLocalization(row.unlockDesc), Entry("contentTxt").GetComponent<RichLabel>()!.Text);
        Assert.True(Entry("eyeOpen").Active && !Entry("eyeClose").Active);

        static SceneObject Entry(string part) =>
            Find("List/Entries").Transform.GetChild(0).GetComponent<ReferenceCollector>()!.Get<SceneObject>(part)!;
    }

    [Fact]
    public void TurningBackAtOnceLeavesTheWantedPageShown()
    {
        OpenAlbum();
        Click("JigsawTab");
        // No time is advanced between the two clicks. A full alpha one second later shows that the
        // first switch did not carry on and fade out the page asked for last.
        Click("ListTab");
        Advance(1);
        Assert.True(IsShown("ListPage") && !IsShown("JigsawPage"));
        Assert.Equal(1, Find<CanvasGroup>("ListPage").Alpha);
    }

    /// <summary>
    /// The snapping reach lies between the two rows. Dropped 40 beside Slot5, the piece gets index
    /// 5 and rests on the slot, offset 0; dropped 60 beside it, the piece keeps index -1 and stays
    /// 60 away.
    /// </summary>
    [Theory]
    [InlineData(40, 5, 0)]
    [InlineData(60, -1, 60)]
    public void APieceSnapsOnlyNearASlot_AndIsFoundThereAfterARestart(float miss, int slot, float restsOff)
    {
        Jigsaw.PickUp(EPuzzlePiece.puzzle_piece_3);
        OpenJigsaw();
        Drop(EPuzzlePiece.puzzle_piece_3, 5, miss);

        // Index and position are read only after the restart, so both have to come out of the
        // saved game.
        QuitAndContinue();
        OpenJigsaw();
        Assert.Equal(slot, Jigsaw.GetPuzzle("puzzle_piece_3")!.index);
        var offset = Find("Pieces/puzzle_piece_3").Transform.Position - Find("Slots/Slot5").Transform.Position;
        Assert.Equal(restsOff, offset.Length(), 0.1);
    }

    [Fact]
    public void TheLastPieceBringsThePhotograph_AndANewGameAVisibleBoard()
    {
        // A later find lies over the earlier ones. Picking up in reverse leaves slot 0's piece on
        // top, so dropping in slot order takes each piece from the top of the heap.
        foreach (var piece in AchievementPuzzleManager.CorrectIndex.Reverse()) Jigsaw.PickUp(piece);
        OpenJigsaw();
        foreach (var (slot, piece) in AchievementPuzzleManager.CorrectIndex.Index()) Drop(piece, slot);
        Assert.True(IsShown("JigsawPage/Photograph"));
        Assert.NotNull(Find<Image>("JigsawPage/Photograph").Sprite);
        // Once the photograph is up, a piece offers no point to aim at and cannot be dragged out
        // again.
        Assert.False(Aim.TryAt(Find("Pieces/puzzle_piece_1"), out _, out _));
        Click("Panel/Close");
        Advance(1);

        Visitor.GameController.StartNewGame(null);
        AwaitArrival();
        OpenJigsaw();
        // A new game has to undo what the finished jigsaw did to the page: the photograph goes and
        // the board is back at full alpha.
        Assert.False(IsShown("JigsawPage/Photograph"));
        Assert.Equal(1, Find<CanvasGroup>("JigsawPage/Board").Alpha);
    }

    [Fact]
    public void ALoosePieceKeepsThePhotographAway_EvenWhenItIsTheFirstSlotsAndAllTheRestArePlaced()
    {
        // The first slot's piece was found first and lies at the bottom of the heap, the rest over it.
        var slots = AchievementPuzzleManager.CorrectIndex;
        foreach (var piece in slots[..1].Concat(slots[1..].Reverse())) Jigsaw.PickUp(piece);
        OpenJigsaw();
        // Index comes before Skip so that pieces keep their own slot numbers: the first pair is
        // slot 1 with slots[1]. The other way round, each piece would land one slot too low.
        foreach (var (slot, piece) in slots.Index().Skip(1)) Drop(piece, slot);
        Assert.False(Jigsaw.IsAllCorrect() || IsShown("JigsawPage/Photograph"));
        Assert.True(Aim.TryAt(Find($"Pieces/{slots[0]}"), out _, out _));

        Drop(slots[0], 0);
        Assert.True(IsShown("JigsawPage/Photograph"));
    }

    [Fact]
    public void AMisplacedPieceSitsAskewEvenAfterARestart_AndPuttingItRightBringsThePhotographWithASound()
    {
        foreach (var piece in AchievementPuzzleManager.CorrectIndex.Reverse()) Jigsaw.PickUp(piece);
        OpenJigsaw();
        Shoot("loose");
        // Exchanging entries 1 and 2 fills every slot but leaves exactly two pieces wrong, so a
        // full board alone must not bring the photograph.
        var order = AchievementPuzzleManager.CorrectIndex.ToArray();
        (order[1], order[2]) = (order[2], order[1]);
        foreach (var (slot, piece) in order.Index()) Drop(piece, slot);
        Shoot("two-swapped");
        Assert.False(IsShown("JigsawPage/Photograph") || IsSounding("GameSuccess"));

        QuitAndContinue();
        OpenJigsaw();
        // A nonzero angle marks a misplaced piece. Both sides are sorted because only the set of
        // askew pieces matters.
        var askew = order.Where(piece => Angle(piece) != 0);
        Assert.Equal(new[] { order[1], order[2] }.Order(), askew.Order());

        // Slot 1 still holds order[1], so that piece is first dropped 120 aside, beyond the
        // snapping reach. order[2] then takes slot 1, which frees slot 2 for order[1].
        Drop(order[1], 1, 120);
        Drop(order[2], 1);
        Drop(order[1], 2);
        Assert.True(IsShown("JigsawPage/Photograph") && IsSounding("GameSuccess"));
        // Drop has advanced only 0.4 seconds, so flash and photograph are caught in mid-animation;
        // 1.5 seconds later they must have settled at 0 and 1.
        Assert.True(Find<Image>("Photograph/Flash").Alpha > 0.3f && Find("JigsawPage/Photograph").Transform.LocalScale.X < 1);
        Shoot("finishing");
        Advance(1.5f);
        Assert.Equal((0f, 1f), (Find<Image>("Photograph/Flash").Alpha, Find("JigsawPage/Photograph").Transform.LocalScale.X));
        Shoot("done");

        static float Angle(EPuzzlePiece piece) => Find($"Pieces/{piece}").Transform.LocalAngle;
    }

    // Pictures for a person to look at, when asked for.
    private void Shoot(string name)
    {
        // An unset or empty variable means no pictures. Otherwise it names the folder, where a
        // picture of the same name is overwritten.
        if (Environment.GetEnvironmentVariable("OFFCUTS_SHOTS") is not { Length: > 0 } folder) return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Screen.Capture().EncodePng());
    }

    [Fact]
    public void BannersTakeTurns_AndNeverStopThePointer()
    {
        Jigsaw.PickUp(EPuzzlePiece.puzzle_piece_1);
        Jigsaw.PickUp(EPuzzlePiece.puzzle_piece_2);
        Visitor.Social.UnlockAchievement("6");
        // At 2 seconds the first piece's banner shows 1 of 12 beside the achievement's. At 5 the
        // second piece has had its turn and the achievement is gone, and by 6.5 nothing is left.
        Advance(2);
        Assert.Equal("1/12", TextOf("Ticket/Found") + TextOf("Ticket/Total"));
        Assert.Equal(Visitor.Localization.GetLocalization("Achievement_6_Title"), TextOf("Ticket/Title"));
        Assert.Null(Raycaster.Topmost(new Vector2(960, 1000)));

        Advance(3);
        Assert.Equal("2", TextOf("Ticket/Found"));
        Assert.False(AchievementPopWindow.Instance.IsOpen);
        Advance(1.5f);
        Assert.False(PuzzlePopWindow.Instance.IsOpen);
    }

    [Fact]
    public void EscapeClosesTheAlbumFromUnderABanner()
    {
        OpenAlbum();
        Visitor.Social.UnlockAchievement("6");
        Advance(0.6f);
        Press(Offcuts.Engine.Key.Escape);
        Advance(0.6f);
        // The banner opened after the album, yet Escape has to pass over it. Only 1.2 seconds have
        // gone since the unlock, so the banner is still up.
        Assert.True(!AchievementWindow.Instance.IsOpen && AchievementPopWindow.Instance.IsOpen);
    }

    private void OpenAlbum()
    {
        Click("MainView/Album");
        Advance(2);
    }

    private void OpenJigsaw()
    {
        OpenAlbum();
        Click("JigsawTab");
        Advance(0.4f);
    }

    /// <summary>
    /// The miss is measured sideways in the slot's own units and then turned into a screen point,
    /// so it means the same at any screen size.
    /// </summary>
    private void Drop(EPuzzlePiece piece, int slot, float miss = 0)
    {
        var target = Find($"Slots/Slot{slot}").RectTransform.LocalToScreen(new Vector2(miss, 0));
        Drag(Find($"Pieces/{piece}"), target);
        Advance(0.4f);
    }
}
