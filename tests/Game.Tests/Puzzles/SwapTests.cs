/*
 * Checks puzzles solved by exchanging two things: the rows C2_L03_1 and C5_L09_1, where the pieces
 * themselves travel, and the boards C2_L08_2 and C4_L07_1, where tiles change slots. The first
 * click takes a piece or slot, a second on the same one lets it go, and a click on another starts
 * the swap. OpenRow builds the rows from YAML, while the slot boards come from fixtures. Orders
 * are saved as lists of piece numbers by place, so tests wait for a swap to land before they
 * expect it in the save.
 */
namespace QuarnNew.Tests;

public class SwapTests : PuzzleTest
{
    public static TheoryData<string, string, string> Fixtures => new()
    {
        { "C2_L03_1", "Piece0", "Piece1" },
        { "C5_L09_1", "Piece0", "Piece1" },
        { "C2_L08_2", "Slot0", "Slot1" },
        { "C4_L07_1", "Slot0", "Slot1" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void TheFixtureOpensAfterOneSwapAndNotBefore(string puzzle, string first, string second)
    {
        OpenFixture(puzzle);
        // The first two clicks take and let go, so the third only takes the second piece and
        // nothing has been swapped.
        Tap(first, first, second);
        Assert.False(IsSolved);
        // The second piece is still held, so the click on the first one already makes the swap.
        Tap(first, second);
        Assert.True(IsSolved);
    }

    // The first swap is of places 1 and 4, where a curved move stops a hair short of the far place: read by cutting off the
    // fraction, it named the place before, and the wrong pieces were swapped and saved.
    [Theory]
    [InlineData("C2_L03_1", 1f, "[0.7, 1, 0]", "")]
    [InlineData("C2_L03_1", 1.6f, "[0.7, 1, 0]", "itemWidth: 1.6, clickedAudioID: Click")]
    [InlineData("C5_L09_1", 1.2f, "[0, 1, 0]", "itemWidth: 1.2, clickedAudioID: Click")]
    public void ARowIsReadFromWhereThePiecesLand_AndOpensOnTheAnswer(string puzzle, float width, string middle, string extra)
    {
        OpenRow(puzzle, middle, extra);
        Tap("Piece1", "Piece4");
        Assert.False(IsSolved);

        ComeBackLater();
        // Pieces 1 and 4 have changed places, which leaves 2 and 3 to be swapped for the answer 0,
        // 4, 3, 2, 1.
        Assert.Equal("[0,4,2,3,1]", SavedUnder(puzzle));
        // Piece 4 now stands on place 1, so its x is exactly one item width.
        Assert.Equal(width, Find("Piece4").Transform.LocalPosition.X, 4);
        Tap("Piece2", "Piece3");
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("C2_L03_1", "")]
    [InlineData("C5_L09_1", "clickedAudioID: Click")]
    public void APieceTakenTwiceSettles_AndAThirdPickWaitsForTheSwap(string puzzle, string extra)
    {
        OpenRow(puzzle, "[0, 1, 0]", extra);
        Tap("Piece0", "Piece0");
        Assert.Equal(Vector3.Zero, Find("Piece0/Lift").Transform.LocalPosition);

        Click("Piece0");
        Advance(0.2f);
        Click("Piece1");
        // This click falls while pieces 0 and 1 are travelling, so it must neither lift piece 2
        // nor leave it chosen for a later swap.
        Click("Piece2");
        Advance(1);
        Reopen();
        Assert.Equal("[1,0,2,3,4]", SavedUnder(puzzle));
        Assert.Equal(Vector3.Zero, Find("Piece2/Lift").Transform.LocalPosition);
    }

    [Fact]
    public void TheSecondAnswerOpensTheChapterFiveRowToo()
    {
        OpenRow("C5_L09_1", "[0, 1, 0]", "clickedAudioID: Click, correctSequence2: [1, 0, 2, 3, 4]");
        Tap("Piece0", "Piece1");
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("C2_L03_1", "")]
    [InlineData("C5_L09_1", "clickedAudioID: Click")]
    public void ASwapHiddenHalfwayEndsWhenShown_AndAQuitHalfwayKeepsTheOrderBefore(string puzzle, string extra)
    {
        OpenRow(puzzle, "[0, 1, 0]", extra);
        Click("Piece0");
        Advance(0.2f);
        Click("Piece1");
        // The exchange lasts 0.3 seconds, so the board is hidden with the pieces still on their
        // way.
        Advance(0.2f);
        Reopen();
        Advance(1);
        Tap("CloseUp/Backdrop/Close");
        Assert.Equal("[1,0,2,3,4]", SavedUnder(puzzle));

        Tap("Entry", "Piece2");
        Click("Piece3");
        Advance(0.2f);
        // Quitting in mid-swap keeps the last finished order. Pieces 2 and 3 are therefore back in
        // their places, and the same two clicks can swap them afresh.
        ComeBackLater();
        Assert.Equal("[1,0,2,3,4]", SavedUnder(puzzle));
        Tap("Piece2", "Piece3");
        Reopen();
        Assert.Equal("[1,0,3,2,4]", SavedUnder(puzzle));
    }

    /// <summary>
    /// The board's default is [1,0,2]. A list that is too short, names a tile twice or cannot be
    /// parsed falls back to it.
    /// </summary>
    [Theory]
    [InlineData("[0,1,2]", "[0,1,2]")] // in order, but loading is no move and wins nothing
    [InlineData("[1,2]", "[1,0,2]")]
    [InlineData("[2,2,0]", "[1,0,2]")]
    [InlineData("{oops", "[1,0,2]")]
    public void ABoardLoadsWithoutAWin_AndAnUnreadableSaveStartsAfresh(string saved, string shown)
    {
        OpenFixture("C2_L08_2");
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C2_L08_2", saved);
        ComeBackLater();
        Assert.False(IsSolved);
        // Reads the board slot by slot, taking the last character of the name of the tile under
        // each slot's Child.
        var tiles = Array.ConvertAll(new[] { "Slot0", "Slot1", "Slot2" }, slot => Find($"{slot}/Child").Transform.GetChild(0).SceneObject.Name[^1]);
        Assert.Equal(shown, $"[{string.Join(',', tiles)}]");
        Assert.Equal(Vector3.Zero, Find("Tile0").Transform.LocalPosition);
    }

    /// <summary>
    /// The three saves fail by length, by naming 0 twice and by not being a list.
    /// </summary>
    [Theory]
    [InlineData("[0,1]")]
    [InlineData("[0,0,1,2,3]")]
    [InlineData("not a list")]
    public void AnUnreadableRowStartsFromItsDefault(string saved)
    {
        OpenRow("C2_L03_1", "[0, 1, 0]", "");
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C2_L03_1", saved);
        ComeBackLater();
        Assert.Equal(3, Find("Piece3").Transform.LocalPosition.X);
        // Reopening also replaces the bad text with the default order.
        Reopen();
        Assert.Equal("[0,1,2,3,4]", SavedUnder("C2_L03_1"));
    }

    /// <summary>
    /// From [1,0,2], swapping the last two slots gives [1,2,0]. The frame's alpha tells whether a
    /// slot is held, and the sound belongs to the swap, not to taking or letting go.
    /// </summary>
    [Theory]
    [InlineData("C2_L08_2")]
    [InlineData("C4_L07_1")]
    public void ASlotTakenTwiceIsLetGoInSilence_AndASwapSoundsOnce(string puzzle)
    {
        OpenFixture(puzzle);
        Tap("Slot2", "Slot2");
        Assert.Equal(0, Sounds("Slide"));
        Assert.Equal(0, Find<SpriteRenderer>("Slot2/Frame").Color.A);

        Tap("Slot2");
        Assert.Equal(1, Find<SpriteRenderer>("Slot2/Frame").Color.A);
        Click("Slot1");
        Assert.Equal(1, Sounds("Slide"));
        // Slot0 stays unframed, since a click during the swap is dropped and not kept for later.
        Click("Slot0"); // while the tiles travel
        Advance(0.6f);
        Assert.Equal(0, Find<SpriteRenderer>("Slot0/Frame").Color.A);
        Assert.Equal(Find("Slot1/Child").Transform, Find("Tile2").Transform.Parent);
        Assert.Equal(Vector3.Zero, Find("Tile2").Transform.LocalPosition);

        ComeBackLater();
        Assert.Equal("[1,2,0]", SavedUnder(puzzle));
    }

    /// <summary>
    /// The close follows the second click at once, so the win has to be reached without the board
    /// being in view.
    /// </summary>
    [Fact]
    public void TilesSentOffAsTheBoardClosesStillArriveAndWin()
    {
        OpenFixture("C4_L07_1");
        Tap("Slot1");
        Click("Slot0");
        Tap("CloseUp/Backdrop/Close");
        Assert.True(IsSolved);
        Assert.Equal(Vector3.Zero, Find("Tile1").Transform.LocalPosition);
    }

    private static int Sounds(string clip) => Mixer.Playing.Count(playing => playing.Name == clip);

    /// <summary>
    /// Both middle points of the exchange curve get the same value. The pieces have no place in the
    /// YAML, so where they stand comes from the puzzle. An empty extra leaves a trailing comma,
    /// which YAML allows here.
    /// </summary>
    private void OpenRow(string puzzle, string middle, string extra) => OpenPuzzle($$"""
        {{puzzle}}: {miniGameID: {{Id}}, defaultSequence: [0, 1, 2, 3, 4], correctSequence: [0, 4, 3, 2, 1], items: [Piece*], {{extra}} }
        children:
          - name: Piece$i
            repeat: 5
            BoxCollider: {size: [0.8, 0.8]}
            ClickableButton: {OnClickEvent: [OnClick()]}
            {{puzzle}}_Item: {spriteRenderer: Lift, selectTween: "Lift:TweenPosition#1", unselectTween: "Lift:TweenPosition#2", exchangeTween: .}
            TweenBezier: {duration: 0.3, middle1: {{middle}}, middle2: {{middle}}, enabled: false}
            children:
              - name: Lift
                SpriteRenderer:
                TweenPosition: [{to: [0, 0.3, 0], duration: 0.1, enabled: false}, {from: [0, 0.3, 0], duration: 0.1, enabled: false}]
        """);
}
