/*
 * Drives the node path puzzle through taps, then checks the saved ClickedList, the node colours
 * and whether the puzzle counts as solved. ColourOf reads a node's sprite, so a tap is judged by
 * what is shown as well as by what is saved. Tests that must act during the closing light show
 * start it with Click and let the time run themselves.
 */
namespace QuarnNew.Tests;

public class NodePathTests : PuzzleTest
{
    private const string Key = "C2_L02_1";
    private static readonly Color Idle = Color.TryParse("#f3e7cf", out var idle) ? idle : default;
    private static readonly Color OnPath = Color.TryParse("#e0a631", out var onPath) ? onPath : default;

    [Fact]
    public void TheFixtureIsSolvedOnlyWhenTheLightShowAfterTheLastNodeEnds()
    {
        OpenFixture(Key);
        Tap("Node0", "Node1", "Node2");
        ComeBackLater();
        Assert.Equal("""{"ClickedList":[0,1,2]}""", SavedUnder(Key));
        Assert.Equal(OnPath, ColourOf("Node2"));

        // Four nodes light a tenth of a second apart, then two flashes of 0.4 s each.
        Tap("Node3");
        Assert.False(IsSolved);
        Advance(0.7f);
        Assert.True(IsSolved);
    }

    [Fact]
    public void OnlyANeighbourMayFollowAndOnlyTheLastNodeIsTakenBack()
    {
        OpenFixture(Key);
        Tap("Node1", "Node0", "Node3");
        Assert.Equal((Idle, Idle), (ColourOf("Node0"), ColourOf("Node3")));

        // With [1] as the path, Node2 joins to give [1,2], Node1 is refused because it is not the
        // last, and the second tap on Node2 takes it off again.
        Tap("Node2", "Node1", "Node2");
        Reopen();
        Assert.Equal("""{"ClickedList":[1]}""", SavedUnder(Key));
        Assert.Equal((OnPath, Idle), (ColourOf("Node1"), ColourOf("Node2")));
    }

    [Fact]
    public void AResetDuringTheLightShowIsIgnored()
    {
        OpenFixture(Key);
        Tap("Node0", "Node1", "Node2");
        Click("Node3");
        Tap("Reset", "Node3");
        Advance(1);
        Assert.True(IsSolved);

        Reopen();
        Assert.Equal("""{"ClickedList":[0,1,2,3]}""", SavedUnder(Key));
    }

    [Fact]
    public void ADamagedSaveStartsAnEmptyPathAndAShowCutShortRunsAgain()
    {
        OpenFixture(Key);
        ComeBackWith(Key, """{"ClickedList":[0,""");
        Reopen();
        Assert.Equal("""{"ClickedList":[]}""", SavedUnder(Key));

        Tap("Node0", "Node1", "Node2");
        Click("Node3");
        ComeBackLater();
        Assert.False(IsSolved);
        // The show starts over in full, 4 × 0.1 s plus 2 × 0.4 s or 1.2 s, so 1.3 s sees it
        // through.
        Advance(1.3f);
        Assert.True(IsSolved);
    }

    private static Color ColourOf(string node) => Find<SpriteRenderer>(node).Color;
}
