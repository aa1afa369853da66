/*
 * Turns discs that carry four leaves and checks where the leaves end up, both on the stage and in
 * the save. Click returns while a disc is still turning, which lets the tests shut the close-up or
 * leave the game in mid-turn. The save lists a position and an angle for each leaf, and Laid is
 * that list before any turn.
 */
namespace QuarnNew.Tests;

public class DiscTests : PuzzleTest
{
    private const string Key = "C2_L09_1_OnBtnDown";

    private const string Laid =
        """[{"posX":-1.45,"posY":-0.209,"euZ":180.0},{"posX":1.45,"posY":-0.209,"euZ":180.0},{"posX":0.725,"posY":-0.209,"euZ":0.0},{"posX":-0.725,"posY":-1.465,"euZ":180.0}]""";

    [Fact]
    public void TheLeavesReachTheSpotsThoughTheCloseUpIsShutAndTheGameQuitInMidTurn()
    {
        OpenFixture("C2_L09_1");
        Click("Disc2");
        Tap("Disc2"); // too soon, and so ignored
        Reopen();
        Tap("Disc2");

        // Disc1 needs three turns, and the first and last are cut short after a few steps. Both
        // have to count in full, or the single turn of Disc0 at the end would not solve the
        // puzzle.
        Click("Disc1");
        Step(3);
        Reopen();
        Tap("Disc1");
        Click("Disc1");
        Step(5);
        ComeBackLater();
        Assert.False(IsSolved);

        Tap("Disc0");
        Assert.True(IsSolved);
    }

    [Fact]
    public void SixTurnsOfADiscBringItsLeavesBack()
    {
        OpenFixture("C2_L09_1");
        // The positions are read out before the turns because the transforms themselves move with
        // the discs.
        var start = Leaves().ConvertAll(leaf => leaf.Position);
        for (var i = 0; i < 6; i++) Tap("Disc0");
        Assert.All(Leaves().Zip(start), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) < 0.02f));
        Assert.False(IsSolved);
    }

    [Theory]
    [InlineData("""[{"posX":1""", true)]
    [InlineData("""[{"posX":1,"posY":0,"euZ":0}]""", false)]
    public void TheLeavesKeepTheirPlacesAndADamagedOrShortSaveLeavesThemAsLaid(string saved, bool isDamaged)
    {
        OpenFixture("C2_L09_1");
        ComeBackLater();
        Assert.Equal(Laid, SavedUnder(Key));

        Tap("Disc2");
        ComeBackLater();
        var turned = SavedUnder(Key);
        Assert.NotEqual(Laid, turned);
        Reopen();
        Assert.Equal(turned, SavedUnder(Key));

        // Text that breaks off is reported as unreadable, while a well-formed list of one leaf
        // instead of four is dropped without a warning. Both end in the laid places.
        ComeBackWith(Key, saved);
        Reopen();
        Assert.Equal((Laid, isDamaged), (SavedUnder(Key), HasWarned("cannot be read")));
    }

    private static List<Transform> Leaves() => [.. Enumerable.Range(0, 4).Select(i => Find($"Leaf{i}").Transform)];
}
