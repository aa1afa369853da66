/*
 * Moves feeders between points by tapping a feeder's point and then the point it should go to. The
 * save is a list with one entry for each feeder, holding the index of its point: the fixture
 * starts at [2,0] and is solved at [1,2], where the two stand side by side. The last test builds a
 * smaller board of its own to try a single feeder.
 */
namespace QuarnNew.Tests;

public class FeederTests : PuzzleTest
{
    private const string Key = "C2_L12_1";

    [Fact]
    public void PiecesMovedSideBySideFeedEachOther()
    {
        OpenFixture("C2_L12_1");
        Tap("Point1"); // empty, with nothing picked
        Assert.False(IsShown("Feeder0/Picked") || IsShown("Feeder1/Picked"));
        // The second tap on the same point puts the feeder down again, so the next tap starts a
        // new pick.
        Tap("Point0", "Point0");
        Assert.False(IsShown("Feeder1/Picked"));

        // Feeder0 goes to Point0 and Feeder1 to Point2, with the empty Point1 still between them.
        // Moving Feeder0 on to Point1 then gives [1,2].
        Tap("Point2", "Point0"); // a swap leaves them apart
        Assert.Equal(Find("Point2").Transform.Position, Find("Feeder1").Transform.Position);
        Assert.Equal((false, false), (IsShown("Feeder0/Mark0"), IsSolved));

        Tap("Point0", "Point1");
        Assert.True(IsShown("Feeder0/Mark0") && IsShown("Feeder1/Mark0") && IsSolved);
    }

    [Fact]
    public void APieceHiddenInMidMoveArrivesAndIsCountedWhenShownAgain()
    {
        OpenFixture("C2_L12_1");
        Click("Point2");
        Click("Point1");
        Step(2);
        Tap("CloseUp/Backdrop/Close");
        Tap("Entry");
        Assert.Equal(Find("Point1").Transform.Position, Find("Feeder0").Transform.Position);
        Tap("Point0", "Point2");
        Assert.True(IsSolved);
    }

    /// <summary>
    /// The unfit saves are one that breaks off, one with a single entry for two feeders, and one
    /// that names point 7, which does not exist. Only the first is reported as unreadable.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", "[1,2]", false)]
    [InlineData("[1,", "[2,0]", true)]
    [InlineData("[1]", "[2,0]", false)]
    [InlineData("[1,7]", "[2,0]", false)]
    public void TheArrangementIsSavedAndAnUnfitSaveStartsAfresh(string saved, string shown, bool isDamaged)
    {
        OpenFixture("C2_L12_1");
        Tap("Point2", "Point3");
        ComeBackLater();
        Assert.Equal("[3,0]", SavedUnder(Key));
        Assert.Equal(Find("Point3").Transform.Position, Find("Feeder0").Transform.Position);

        ComeBackWith(Key, saved);
        Assert.Equal(IsSolved, shown == "[1,2]");
        Reopen();
        Assert.Equal((shown, isDamaged), (SavedUnder(Key), HasWarned("cannot be read")));
    }

    /// <summary>
    /// Direction [0, 0] leads back to the feeder's own cell, so it receives its own value of 1 and
    /// meets its target as soon as the board opens. Direction [1, 0] leads to the empty second
    /// point, and nothing comes back.
    /// </summary>
    [Theory]
    [InlineData("[0, 0]", true)]
    [InlineData("[1, 0]", false)]
    public void APieceFeedsItselfOnlyThroughASideThatPointsNowhere(string direction, bool solves)
    {
        OpenPuzzle($$"""
            C2_L12_1: {miniGameID: {{Id}}, items: [Feeder], pointPositions: [[0, 0], [1, 0]], points: [Point*], defaultData: [0]}
            children:
              - {name: Point, repeat: {count: 2, step: [2, 0]}, CircleCollider: {radius: 0.5}, C2_L12_1_Point: {} }
              - {name: Feeder, C2_L12_1_Item: {sides: [{direction: {{direction}}, value: 1}], targetValue: 1} }
            """);
        Assert.Equal(solves, IsSolved);
    }
}
