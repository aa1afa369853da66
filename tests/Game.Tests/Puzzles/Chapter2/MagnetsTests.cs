/*
 * Presses magnets that push or pull the others along a grid four cells wide, and checks the save,
 * undo and reset. The save has two lists joined by "&&": the cells of A, B and C, then the moves
 * that undo can take back, the latest first. Most tests reopen the puzzle before they read the
 * save.
 */
namespace QuarnNew.Tests;

public class MagnetsTests : PuzzleTest
{
    private const string Key = "C2_L11_1";
    private const string Start = """[{"x":0,"y":0},{"x":1,"y":0},{"x":0,"y":2}]&&[]""";

    [Fact]
    public void TheFixtureIsSolvedByAPressThatEndsWithAllOnTargetsAndNotByAPullCutShort()
    {
        OpenFixture(Key);
        Tap("A");
        ComeBackLater();
        // In a move, x is the piece's index and y and z are the step that takes it back. C, index
        // 2, was pulled from (0, 2) to (0, 1), so its way back is (0, 1); B, index 1, was pushed
        // right, so its way back is (-1, 0).
        Assert.Equal("""[{"x":0,"y":0},{"x":2,"y":0},{"x":0,"y":1}]&&[{"x":2,"y":0,"z":1},{"x":1,"y":-1,"z":0}]""", SavedUnder(Key));

        // B is pushed onto its ring, then the pull finds C already alongside and the press ends with no win test.
        Tap("A");
        Assert.True(IsShown("B/Glow"));
        Assert.False(IsSolved);
        Tap("C");
        Assert.True(IsSolved);
    }

    [Fact]
    public void EachUndoTakesBackOneMoveTheLatestFirstAcrossASave()
    {
        OpenFixture(Key);
        Tap("A", "A", "A");
        Reopen();
        Assert.StartsWith("""[{"x":0,"y":0},{"x":3,"y":0},{"x":0,"y":1}]&&""", SavedUnder(Key));

        ComeBackLater();
        Tap("Undo");
        Reopen();
        Assert.StartsWith("""[{"x":0,"y":0},{"x":2,"y":0},{"x":0,"y":1}]&&""", SavedUnder(Key));
        // Three moves were made, B, C and B again, and one is already undone. Two of these taps
        // undo the rest, and the third finds nothing to take back.
        Tap("Undo", "Undo", "Undo");
        Reopen();
        Assert.Equal(Start, SavedUnder(Key));
    }

    [Fact]
    public void AResetForgetsTheMovesSoUndoHasNothingLeft()
    {
        OpenFixture(Key);
        Tap("A", "Reset", "Undo");
        Reopen();
        Assert.Equal(Start, SavedUnder(Key));
        // Points are numbered row by row, so C's start cell (0, 2) is Point8: 0 + 2 * 4.
        Assert.Equal(Find("Point8").Transform.LocalPosition, Find("C").Transform.LocalPosition);
    }

    [Fact]
    public void APieceHiddenInMidMoveArrivesAndIsSavedWhereItWasGoing()
    {
        OpenFixture(Key);
        Click("A");
        Find("Game").SetActive(false);
        // The save already holds the cells that the pieces are heading for, before they have
        // arrived.
        Assert.StartsWith("""[{"x":0,"y":0},{"x":2,"y":0},{"x":0,"y":1}]&&""", SavedUnder(Key));
        Find("Game").SetActive(true);
        Advance(0.3f);
        Assert.Equal(Find("Point2").Transform.LocalPosition, Find("B").Transform.LocalPosition);
    }

    /// <summary>
    /// The saves are broken off in the cells, short of two pieces, broken off in the moves, and
    /// without a move list and with all the pieces on one cell. Each is refused as a whole, so even
    /// good cells beside broken moves leave undo with nothing.
    /// </summary>
    [Theory]
    [InlineData("""[{"x":0,"y""")]
    [InlineData("""[{"x":3,"y":3}]&&[]""")]
    [InlineData("""[{"x":0,"y":0},{"x":1,"y":0},{"x":0,"y":2}]&&[{"x":""")]
    [InlineData("""[{"x":3,"y":3},{"x":3,"y":3},{"x":3,"y":3}]""")]
    public void AnUnreadableOrWrongSizedSaveStartsFromTheStartCells(string saved)
    {
        OpenFixture(Key);
        ComeBackWith(Key, saved);
        Tap("Undo");
        Reopen();
        Assert.Equal(Start, SavedUnder(Key));
    }
}
