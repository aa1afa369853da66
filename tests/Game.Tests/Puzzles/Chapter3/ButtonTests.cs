/*
 * Checks four button puzzles: a key sequence, a chime code, a typed word and a lever that unlocks
 * a chain of ids. Tests open a fixture, act through taps, then read the scene, the stored save or
 * the unlock record. Chain tests add their ids to the GameId rows before they open the fixture.
 * Leaving and returning, or a kill and relaunch, comes between pulls to show that the chain's
 * place is carried over.
 */
namespace QuarnNew.Tests;

public class ButtonTests : Chapter3Test
{
    private static Color Green => Find<C3_L01_3>("Game").correctColor;

    private static Color Colour(string key) => Find<SpriteRenderer>(key).Color;

    private static string Word => Find<WorldLabel>("Word").Text;

    [Fact]
    public void AWrongPressInTheSequencePutsOutTheKeysLitSoFar()
    {
        OpenFixture("C3_L01_3");
        Tap("Key2", "Key0");
        Assert.Equal((Green, Green), (Colour("Key2"), Colour("Key0")));

        Click("Key2");
        Assert.True(Sounding("GameFailure"));
        // Key2 goes white with the rest, so the wrong press does not count as the start of a new
        // try and three presses are needed again.
        Assert.Equal((Color.White, Color.White), (Colour("Key2"), Colour("Key0")));

        Tap("Key2", "Key0");
        Assert.False(IsSolved);
        Tap("Key1");
        Assert.True(IsSolved);
    }

    [Fact]
    public void TheLastPressesMustPlayTheCodeWhateverCameBefore()
    {
        OpenFixture("C3_L06_1");
        Click("Key3");
        Assert.True(Sounding("Chime4"));
        Tap("Key2", "Key4");
        Assert.False(IsSolved);
        Tap("Key1");
        Assert.True(IsSolved);
    }

    [Fact]
    public void TheTypedWordIsKeptAsItIsAndAWrongOneMustBeRubbedOut()
    {
        OpenFixture("C3_L02_1");
        // Back on an empty word changes nothing, so C and B still give CB.
        Tap("Back", "KeyC", "KeyB");
        ComeBackLater();
        Assert.Equal("CB", SavedUnder("C3_L02_1"));
        Assert.Equal("CB", Word);

        // Three letters fill the word, so B is dropped. Two rubs leave C, and A then B make CAB.
        Tap("KeyA", "KeyB");
        Assert.Equal("CBA", Word);
        Tap("Back", "Back", "KeyA", "KeyB");
        Assert.True(IsSolved);
        Assert.Equal("CAB", Word);
    }

    [Fact]
    public void EachPullUnlocksTheNextIdOfTheChainAndAFourthDoesNothing()
    {
        AddRows("GameId", "door1,Chapter1,,", "door2,Chapter1,,", "door3,Chapter1,,");
        OpenFixture("C3_L03_2");
        Tap("Lever");
        Assert.Equal((true, false), (Unlocked("door1"), Unlocked("door2")));
        ComeBackLater();
        Assert.Equal("1", SavedUnder("C3_L03_2"));

        Tap("Lever", "Lever", "Lever");
        Assert.Equal((true, true), (Unlocked("door2"), Unlocked("door3")));
        Assert.False(IsSolved);
        Assert.Equal("3", SavedUnder("C3_L03_2"));
    }

    [Fact]
    public void AChainKeepsItsPlaceThroughACrashRightAfterAPull()
    {
        AddRows("GameId", "door1,Chapter1,,", "door2,Chapter1,,");
        OpenFixture("C3_L03_2");
        Tap("Lever");
        Advance(6);
        Restart(killed: true);
        Launch();
        Visitor.GameController.ContinueGame();
        AwaitArrival();

        Tap("Entry", "Lever");
        Assert.True(Unlocked("door2"));
    }

    [Fact]
    public void AnIdRecordedAlreadyIsPassedOverSoABadSaveFindsItsPlaceAgain()
    {
        AddRows("GameId", "door1,Chapter1,,", "door2,Chapter1,,", "door3,Chapter1,,");
        OpenFixture("C3_L03_2");
        Visitor.MiniGame.TryUnlock("door2");
        Tap("Lever");
        Assert.Equal((true, false), (Unlocked("door1"), Unlocked("door3")));
        // The second pull skips door2 and takes door3, so the saved place is 3 after two pulls: it
        // counts ids passed, not pulls.
        Tap("Lever");
        Assert.True(Unlocked("door3"));
        Assert.Equal("3", SavedUnder("C3_L03_2"));

        // The unreadable place is rebuilt by one pull, which passes the three recorded ids and
        // stores 3 again.
        ComeBackWith("C3_L03_2", "two");
        Tap("Lever");
        Reopen();
        Assert.Equal("3", SavedUnder("C3_L03_2"));
    }

    private static bool Unlocked(string id) => Visitor.MiniGame.IsUnlock(id);
}
