/*
 * Checks a board of two items, one that turns and one that changes its sprite, each stepping its
 * value by one at a tap and wrapping round. OpenBoard builds it inline with defaults [3, 0] and,
 * if asked, a save laid down beforehand; the last test uses the ready fixture instead. Results are
 * read from the saved list, the item's angle or sprite, and IsSolved.
 */
namespace QuarnNew.Tests;

public class ItemListBoardTests : PuzzleTest
{
    private const string Art = "UI/Art/Kit#";

    [Fact]
    public void TurnersAndSwitchersKeepTheirStatesAndOpenOnTheAnswer()
    {
        OpenBoard(correct: "[0, 4]");
        // Turner goes from 3 round to 0 and Switcher from 0 to 1.
        Tap("Turner", "Switcher");
        Assert.Equal(0, Find("Turner").Transform.LocalEulerAngles.Z);
        ComeBackLater();
        Assert.Equal("[0,1]", SavedUnder("C5_L06_2"));
        Assert.Equal(Find<C5_L06_2_SwitchItem>("Switcher").sprites[1], Find<SpriteRenderer>("Switcher").Sprite);

        Reopen();
        // These two taps bring Switcher to 3, and the next to 4, which completes [0, 4].
        Tap("Switcher", "Switcher");
        Assert.False(IsSolved);
        Tap("Switcher");
        Assert.True(IsSolved);
        Tap("Switcher");
        // A solved board ignores the tap. Had it counted, Switcher would have wrapped from 4 to
        // sprites[0], the box.
        Assert.Equal(Find<C5_L06_2_SwitchItem>("Switcher").sprites[4], Find<SpriteRenderer>("Switcher").Sprite);
    }

    [Theory]
    [InlineData("[3,5]")]
    [InlineData("[3,1,0]")]
    [InlineData("{}")]
    public void ASaveThatDoesNotFitTheBoardStartsAfresh(string saved)
    {
        // The saves fail in different ways: 5 is past the last of five sprites, three values do
        // not fit two items, and an object is no list.
        OpenBoard(correct: "[0, 4]", saved);
        Reopen();
        Assert.Equal("[3,0]", SavedUnder("C5_L06_2"));
    }

    [Fact]
    public void TheFixtureOpensOnTheAnswer()
    {
        OpenFixture("C5_L06_2");
        Tap("Turner");
        Assert.False(IsSolved);
        Tap("Switcher", "Switcher");
        Assert.True(IsSolved);
    }

    private void OpenBoard(string correct, string? saved = null)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // card stay as text.
        var game = $$"""
            C5_L06_2: {miniGameID: {{Id}}, items: [Turner, Switcher], defaultValues: [3, 0], correctValues: {{correct}} }
            children:
              - {name: Turner, art: "{{Art}}box", BoxCollider: {size: [1, 1]}, ClickableButton: {OnClickEvent: [.OnClick()]}, C5_L06_2_RotateItem: {spriteRenderer: .} }
              - name: Switcher
                at: [2, 0]
                art: "{{Art}}box"
                BoxCollider: {size: [1, 1]}
                ClickableButton: {OnClickEvent: [.OnClick()]}
                C5_L06_2_SwitchItem: {spriteRenderer: ., sprites: ["{{Art}}box", "{{Art}}tick", "{{Art}}down", "{{Art}}box", "{{Art}}tick"]}
            """;
        if (saved is null) OpenPuzzle(game);
        else OpenPuzzle(game, "C5_L06_2", saved);
    }
}
