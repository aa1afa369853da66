/*
 * Drags pieces into a box by screen position and checks where they come to rest, what is saved and
 * when the box counts as full. DropOn does the drag and, unless told otherwise, waits 0.3 s for
 * the piece to settle; AssertOn then compares its position with Slot. Both helpers depend on Slot,
 * so its numbers must agree with the fixture's layout.
 */
namespace QuarnNew.Tests;

public class PackingTests : PuzzleTest
{
    private const string Key = "C2_L01_2";

    [Fact]
    public void TheFixtureIsSolvedWhenTheBoxIsFullAndItsPiecesThenStay()
    {
        OpenFixture(Key);
        DropOn("Down", 0, 0);
        DropOn("Across0", 1, 0);
        Assert.False(IsSolved);

        ComeBackLater();
        // Here x tells the piece, 2 for Down and 0 for Across0, and y the slot, 0 and 1 being the
        // first two of the top row. Entries stand in the order the pieces were placed.
        Assert.Equal("""[{"x":2,"y":0,"z":0},{"x":0,"y":1,"z":0}]""", SavedUnder(Key));
        AssertOn("Across0", 1, 0);
        DropOn("Across1", 1, 1);
        Assert.True(IsSolved);

        ComeBackLater();
        AssertOn("Across1", 1, 1);
        DropOn("Across1", 0, 0);
        AssertOn("Across1", 1, 1);
    }

    [Fact]
    public void APieceThatDoesNotFitFliesBackAndAPlacedOneMayMoveOverItsOwnPlace()
    {
        OpenFixture(Key);
        var start = Find("Across0").Transform.Position;
        DropOn("Across0", 2, 0);
        Assert.Equal(start, Find("Across0").Transform.Position);
        DropOn("Across0", 0, 0);
        // From column 0 the piece also covers column 1, so this drop works only if its own cells
        // do not count as taken.
        DropOn("Across0", 1, 0);
        AssertOn("Across0", 1, 0);
        DropOn("Down", 0, 0);

        // Onto a cell that Down holds: back to where this drag began, and its own place stays taken.
        DropOn("Across0", 0, 1);
        AssertOn("Across0", 1, 0);
        Reopen();
        Assert.Equal("""[{"x":0,"y":1,"z":0},{"x":2,"y":0,"z":0}]""", SavedUnder(Key));

        // Off the board, the piece lies where it was dropped and leaves the save.
        Hand.Drag(Find("Down"), OnScreen(4, -3));
        Advance(0.3f);
        Reopen();
        Assert.Equal("""[{"x":0,"y":1,"z":0}]""", SavedUnder(Key));
        // This drag adds no grip as DropOn does, so the pivot need not land exactly at -3 and a
        // range is checked.
        Assert.InRange(Find("Down").Transform.Position.Y, -3.2f, -2f);
    }

    [Fact]
    public void ADamagedSaveStartsEmptyAndAPieceHiddenOnItsWayStillArrives()
    {
        OpenFixture(Key);
        DropOn("Down", 0, 0);
        ComeBackWith(Key, """[{"x":0,"y":""");
        Assert.NotEqual(Slot(0, 0), Find("Down").Transform.Position.XY);

        // Without the wait the piece is still flying when the game is hidden, yet its slot must
        // already be in the save.
        DropOn("Down", 0, 0, settle: false);
        Find("Game").SetActive(false);
        Assert.Equal("""[{"x":2,"y":0,"z":0}]""", SavedUnder(Key));
        Find("Game").SetActive(true);
        Advance(0.3f);
        AssertOn("Down", 0, 0);
    }

    [Fact]
    public void BeforeTheBoxIsOpenedAPieceDroppedOnItFliesBack()
    {
        OpenPuzzle($$"""
            C2_L01_2: {miniGameID: {{Id}}, height: 2, width: 1, items: [Across], posList: Slots}
            children:
              - {name: Slots, at: [-1.65, 1.1], C2_L01_2_PosList: {hCount: 2, vCount: 1, cellTemplate: Puzzles/PackingSlot} }
              - {name: Across, at: [-5, 1], order: 1, BoxCollider: , C2_L01_2_Item: {parts: [[1, 0]]} }
            """);
        var start = Find("Across").Transform.Position;
        Hand.Drag(Find("Across"), OnScreen(-1, 0.5f));
        Advance(0.3f);
        Assert.Equal(start, Find("Across").Transform.Position);
    }

    /// <summary>
    /// Slots are 1.1 apart and y counts downwards, so Slot(1, 1) is (-0.05, -0.5).
    /// </summary>
    private static Vector2 Slot(int x, int y) => new(-1.15f + 1.1f * x, 0.6f - 1.1f * y);

    private static void AssertOn(string piece, int x, int y)
    {
        var at = Find(piece).Transform.Position.XY;
        Assert.True(Vector2.Distance(Slot(x, y), at) < 0.01f, $"{piece} is at {at}");
    }

    /// <summary>Drags a piece by where it is drawn so that its pivot cell comes down over a slot.</summary>
    private void DropOn(string piece, int x, int y, bool settle = true)
    {
        var target = Find(piece);
        // The grip is the screen offset from the pivot to the point the hand takes hold of. Added
        // to the slot's screen point, it brings the pivot over the slot instead of the grabbed
        // point.
        var grip = Aim.At(target) - OnScreen(target.Transform.Position.X, target.Transform.Position.Y);
        Hand.Drag(target, OnScreen(Slot(x, y).X, Slot(x, y).Y) + grip);
        if (settle) Advance(0.3f);
    }
}
