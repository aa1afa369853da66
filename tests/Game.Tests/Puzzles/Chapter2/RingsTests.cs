/*
 * Covers pieces that step from slot to slot along a ring and a row, a puzzle solved once the
 * pieces of both stand on their correct slots. OpenRings builds a small scene with the two
 * containers; the tests then click pieces and read the save, which lists the ring's slot indexes,
 * then && and the row's. StandsOnItsSlot looks at the drawn position, so picture and saved index
 * are checked separately. The circle's arc calculation is tested directly, without a scene.
 */
namespace QuarnNew.Tests;

public class RingsTests : PuzzleTest
{
    private const string Key = "C2_L06_1";

    [Fact]
    public void TheFixtureIsSolvedByTappingThePiecesRound()
    {
        OpenFixture("C2_L06_1");
        Tap("Piece1", "Piece1");
        Assert.False(IsSolved);
        Tap("Piece0");
        Assert.True(IsSolved);
    }

    /// <summary>
    /// With six slots, 5 steps on to 0. In the second case slot 1 is taken, so piece 0 goes back to
    /// 5 and, still reversed, to 4. In the third, slots 2 and 0 are both taken, and piece 1 ends up
    /// sharing 0.
    /// </summary>
    [Theory]
    [InlineData("[5,2]", new[] { 0 }, "[0,2]")] // round past the last slot
    [InlineData("[0,1]", new[] { 0, 0 }, "[4,1]")] // turns at the taken slot and keeps going back
    [InlineData("[0,1,2]", new[] { 1 }, "[0,0,2]")] // hemmed in, it turns into the taken slot behind
    public void APieceStepsOnAndTurnsBackAtATakenSlot(string start, int[] taps, string end)
    {
        // The commas give the number of pieces: "[0,1,2]" has two, so three pieces are made and
        // the save fits the ring.
        OpenRings(start.Count(c => c == ',') + 1, [0, 0, 0]);
        ComeBackWith(Key, start + "&&[0]");
        foreach (var piece in taps) Tap($"Ring/Piece{piece}");
        Reopen();
        Assert.Equal(end + "&&[0]", SavedUnder(Key));
        Assert.True(StandsOnItsSlot("Ring/Piece0") && StandsOnItsSlot("Ring/Piece1"));
    }

    [Fact]
    public void ARingWaitsForItsMovingPieceWhileTheOtherRingMoves()
    {
        OpenRings(2, [1, 4]);
        // Piece0 goes from 0 to 1. The next two clicks fall while it moves and are lost, but the
        // row's piece still goes to 1. Piece1 then steps from 2 to 3, one short of its 4, which
        // the last tap supplies.
        Click("Ring/Piece0");
        Click("Ring/Piece0");
        Click("Ring/Piece1");
        Click("Row/Piece0");
        Advance(0.6f);
        Tap("Ring/Piece1");
        Assert.False(IsSolved);

        ComeBackLater();
        Assert.Equal("[1,3]&&[1]", SavedUnder(Key));
        Assert.True(StandsOnItsSlot("Ring/Piece1"));
        Tap("Ring/Piece1");
        Assert.True(IsSolved);
    }

    [Fact]
    public void APieceHiddenInMidStepArrivesAndTheRingTakesTapsAgain()
    {
        OpenRings(2, [1, 3]);
        Click("Ring/Piece0");
        // Three frames leave the piece between two slots when the close-up is shut.
        Step(3);
        Tap("CloseUp/Backdrop/Close");
        Tap("Entry");
        Assert.True(StandsOnItsSlot("Ring/Piece0"));
        Tap("Ring/Piece1", "Row/Piece0");
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Each text leads back to the default slots, but only the one that cannot be parsed logs a
    /// warning; wrong counts or slot numbers are dropped silently.
    /// </summary>
    [Theory]
    [InlineData("[0,2", true)] // damaged
    [InlineData("[1]&&[5]", false)] // a ring of another size, and a slot the row lacks
    [InlineData("[0,9]&&[0]", false)]
    public void ASaveThatDoesNotFitTheRingsStartsThemAfresh(string saved, bool isDamaged)
    {
        OpenRings(2, [1, 2]);
        ComeBackWith(Key, saved);
        Reopen();
        Assert.Equal("[0,2]&&[0]", SavedUnder(Key));
        Assert.Equal(isDamaged, HasWarned("cannot be read"));
    }

    /// <summary>
    /// From 170 to -170 the short way is 20 degrees through 180, not 340 through 0. At progress 1.5
    /// a step from 0 to 90 reaches 135, still at radius 2, which a straight line would not give.
    /// </summary>
    [Theory]
    [InlineData(170, -170, 0.5f, 180)]
    [InlineData(-170, 170, 0.5f, 180)]
    [InlineData(10, -10, 0.5f, 0)]
    [InlineData(0, 90, 1.5f, 135)] // an overshooting curve swings on along the circle
    public void ACircleStepTakesTheShorterArc(float from, float to, float progress, float through)
    {
        var circle = new C2_L06_1_CircleFunc { radius = 2 };
        var at = circle.CalcPositionByProgress(On(from), On(to), progress);
        Assert.Equal(On(through).X, at.X, 1e-4f);
        Assert.Equal(On(through).Y, at.Y, 1e-4f);

        static Vector3 On(float degrees) => new(C2_L06_1_CircleFunc.TransformPolarToCartesian(2, C2_L06_1_CircleFunc.DegreesToRadians(degrees)), 0);
    }

    /// <summary>
    /// The first entries serve as default slots, so two pieces start at [0,2] and a ring can have
    /// at most three. The gaps leave each piece a free slot ahead.
    /// </summary>
    private static readonly int[] Starts = [0, 2, 4];

    /// <summary>A circle of six slots and a straight row of three with one piece, which belongs on slot 1.</summary>
    private void OpenRings(int pieces, int[] correct) => OpenPuzzle($$"""
        C2_L06_1: {miniGameID: {{Id}}, containers: [Ring, Row]}
        children:
          - name: Ring
            C2_L06_1_SlotContainer: {func: {C2_L06_1_CircleFunc: {radius: 2} }, items: [Piece*], slots: [Slot*], defaultSlotIndex: [{{string.Join(", ", Starts[..pieces])}}], correctSlotIndex: [{{string.Join(", ", correct)}}] }
            children:
              - {name: Slot, repeat: {count: 6, ring: 2} }
              - {name: Piece, repeat: {{pieces}}, BoxCollider: {size: [0.8, 0.8]}, ClickableButton: {OnClickEvent: "Ring.OnItemClick($i)"} }
          - name: Row
            at: [0, -3]
            C2_L06_1_SlotContainer: {items: [Piece0], slots: [Slot*], defaultSlotIndex: [0], correctSlotIndex: [1]}
            children:
              - {name: Slot, repeat: {count: 3, step: [1.5, 0]} }
              - {name: Piece0, BoxCollider: {size: [0.8, 0.8]}, ClickableButton: {OnClickEvent: "Row.OnItemClick(0)"} }
        """);

    private static bool StandsOnItsSlot(string piece)
    {
        var at = Find(piece).Transform.LocalPosition;
        // The name test is needed because the pieces are siblings of the slots, and the piece
        // would otherwise match itself at distance zero.
        return Find(piece).Transform.Parent!.Children.Any(slot => slot.SceneObject.Name.StartsWith("Slot") && Vector3.Distance(slot.LocalPosition, at) < 1e-3f);
    }
}
