/*
 * Taps keys and a lever on three kinds of sequence puzzle and checks at which press each opens.
 * The fixtures hold the answers, and the two inline cards cover the edges: a press without a key
 * and a row without bulbs.
 */
namespace QuarnNew.Tests;

public class SequenceCodeTests : PuzzleTest
{
    [Fact]
    public void TheKeysOpenOnTheLatestPressesAndForgetThemWhenTheSceneLoads()
    {
        OpenFixture("C4_L08_1");
        Tap("Key3", "Key1");
        ComeBackLater();
        // Would complete 3, 1, 2 if the presses before the reload still counted.
        Tap("Key2");
        Assert.False(IsSolved);
        Tap("Key2", "Key3", "Key1");
        Assert.False(IsSolved);
        // The presses since the reload are 2, 2, 3, 1, 2, and the last three of them open it.
        Tap("Key2");
        Assert.True(IsSolved);
    }

    [Fact]
    public void FlashingKeysFlashAtEachPressAndOpenOnTheLatestPresses()
    {
        OpenFixture("C5_L09_2");
        Tap("Key3", "Key2", "Key2");
        Assert.False(IsSolved);
        Click("Key3");
        // A short step, so that the alpha is read while the key is still flashing.
        Advance(0.05f);
        Assert.InRange(Find<SpriteRenderer>("Key3").Color.A, 0.3f, 0.9f);
        Assert.True(IsSolved);
    }

    [Fact]
    public void FlashingKeysIgnoreAPressWithNoKey()
    {
        OpenPuzzle($$"""
            C5_L09_2: {miniGameID: {{Id}}, correctValues: [1]}
            """);
        Find<C5_L09_2>("CloseUp/Game").OnItemClick(null);
        Assert.False(IsSolved);
    }

    [Fact]
    public void EachTapLightsTheNextBulbAndTheLastOpensIt()
    {
        OpenFixture("C5_L08_2");
        Tap("Lever", "Lever");
        Assert.Equal((true, true, false), (IsShown("Bulb0/Lit"), IsShown("Bulb1/Lit"), IsShown("Bulb2/Lit")));
        Assert.False(IsSolved);
        Tap("Lever");
        Assert.True(IsShown("Bulb2/Lit"));
        Assert.True(IsSolved);
    }

    [Fact]
    public void WithNoBulbsTheFirstTapOpensIt()
    {
        // No bulbs are listed, so there is none left to light and the first tap is also the last.
        OpenPuzzle($$"""
            {BoxCollider: {size: [2, 2]}, ClickableButton: {OnClickEvent: [.OnClick()]}, C5_L08_2: {miniGameID: {{Id}} } }
            """);
        Tap("CloseUp/Game");
        Assert.True(IsSolved);
    }
}
