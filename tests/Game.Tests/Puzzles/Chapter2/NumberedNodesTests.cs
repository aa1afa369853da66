/*
 * Plays a board of three numbered nodes on which the focus travels along links and lowers the
 * number of the node it reaches. Solving brings the two nodes that start at 1 down to 0, here by
 * ToTop and then TopToRight. The tests follow the links shown, the JSON saved under Key and the
 * solved state. Link and Shown both go through Board, so the fixture must be open before they are
 * called.
 */
namespace QuarnNew.Tests;

public class NumberedNodesTests : PuzzleTest
{
    private const string Key = "C2_L04_1";
    private const string Start = """[{"isActive":true,"number":0,"colorHex":"C4584AFF"},{"isActive":false,"number":1,"colorHex":""},{"isActive":false,"number":1,"colorHex":""}]""";

    [Fact]
    public void TheFixtureIsSolvedWhenTheFocusHasBroughtEveryNumberDown()
    {
        OpenFixture(Key);
        Assert.Equal((true, true), (Shown("ToTop"), Shown("ToRight")));
        Tap(Link("ToTop"));
        Assert.False(IsSolved);

        // The way back leads to a node that is full, so only the way on is shown.
        Assert.Equal((false, false, true), (Shown("TopToLeft"), Shown("ToRight"), Shown("TopToRight")));
        ComeBackLater();
        Assert.Equal("""[{"isActive":false,"number":0,"colorHex":"C4584AFF"},{"isActive":true,"number":0,"colorHex":"C4584AFF"},{"isActive":false,"number":1,"colorHex":""}]""", SavedUnder(Key));
        Assert.Equal((false, true), (Shown("TopToLeft"), Shown("TopToRight")));
        Tap(Link("TopToRight"));
        Assert.True(IsSolved);
    }

    [Fact]
    public void AResetAfterComingBackRestoresTheStartNotTheSave()
    {
        OpenFixture(Key);
        Tap(Link("ToRight"));
        Assert.False(IsSolved);
        Reopen();
        // Unless the save differs from Start here, the last check could pass without Reset doing
        // anything.
        Assert.NotEqual(Start, SavedUnder(Key));
        Tap("Reset");
        Reopen();
        Assert.Equal(Start, SavedUnder(Key));
    }

    [Fact]
    public void LeavingWhileALinkIsStillGoingSavesTheFocusWhereItArrives()
    {
        OpenFixture(Key);
        Click(Link("ToTop"));
        Find("Game").SetActive(false);
        Assert.Contains("""{"isActive":true,"number":0,"colorHex":"C4584AFF"},{"isActive":false,"number":1""", SavedUnder(Key));
        Find("Game").SetActive(true);
        // TopToRight leads on from the top node, so solving with it shows that the interrupted
        // move did end there.
        Advance(0.5f);
        Tap(Link("TopToRight"));
        Assert.True(IsSolved);
    }

    /// <summary>
    /// The first text breaks off inside a value; the second is valid JSON but has one entry where
    /// the board has three.
    /// </summary>
    [Theory]
    [InlineData("""[{"isActive":tr""")]
    [InlineData("""[{"isActive":true,"number":0,"colorHex":""}]""")]
    public void AnUnreadableOrWrongSizedSaveStartsFromTheStart(string saved)
    {
        OpenFixture(Key);
        ComeBackWith(Key, saved);
        Reopen();
        Assert.Equal(Start, SavedUnder(Key));
    }

    private static Transform Board => Find("Holder").Transform.GetChild(0);

    /// <summary>
    /// The board's object name is read at run time, so the path does not depend on which board the
    /// holder contains.
    /// </summary>
    private static string Link(string name) => $"Holder/{Board.SceneObject.Name}/{name}/Click";

    private static bool Shown(string link) => Board.Find($"{link}/Click")!.SceneObject.ActiveInHierarchy;
}
