namespace QuarnNew.Tests;

public class ItemListTests : PuzzleTest
{
    private const string Art = "UI/Art/Kit#";
    private const string Clicks = "ClickableButton: {OnClickEvent: [.OnClick()]}";

    // Each part is right after one click.
    [Theory]
    [InlineData("C4_L07_3", "items", "[false, false]", "[true, true]", "C4_L07_3_Item: {spriteRenderer: .}", "[true,false]")]
    [InlineData("C4_L09_1", "items", "[0, 0]", "[1, 1]", "C4_L09_1_Item: {spriteRenderer: .}", "[1,0]")]
    [InlineData("C4_L08_2", "lines", "[0, 0]", "[1, 1]", Line, "[1,0]")]
    public void KeepsItsListAndOpensOnTheAnswer(string puzzle, string field, string defaults, string answer, string part, string saved)
    {
        OpenList(puzzle, field, defaults, answer, part);
        Tap("S0");
        ComeBackLater();
        Assert.Equal(saved, SavedUnder(puzzle));

        Reopen();
        Assert.False(IsSolved);
        Tap("S1");
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("[1,")]
    [InlineData("[1]")]
    [InlineData("[1,4]")]
    public void ASaveThatDoesNotFitTheBoardStartsAfresh(string saved)
    {
        OpenList("C4_L09_1", "items", "[0, 2]", "[1, 1]", "C4_L09_1_Item: {spriteRenderer: .}", saved);
        Reopen();
        Assert.Equal("[0,2]", SavedUnder("C4_L09_1"));
    }

    [Fact]
    public void ALoadedAnswerOpensNothingUntilAClick()
    {
        OpenList("C4_L07_3", "items", "[false, false]", "[true, true]", "C4_L07_3_Item: {spriteRenderer: .}", "[true,true]");
        Assert.False(IsSolved);
        Assert.True(Find<SpriteRenderer>("S1").Enabled);
        Tap("S1");
        Assert.False(Find<SpriteRenderer>("S1").Enabled);
        Tap("S1");
        Assert.True(IsSolved);
    }

    [Fact]
    public void ADialGoesOnForwardFromItsLastPosition()
    {
        OpenList("C4_L09_1", "items", "[3, 0]", "[2, 2]", "C4_L09_1_Item: {spriteRenderer: .}");
        Assert.Equal(315, Find("S0").Transform.LocalEulerAngles.Z, 0.01f);
        Click("S0");
        Advance(0.2f);
        Assert.InRange((Find("S0").Transform.LocalEulerAngles.Z + 45) % 360, 0, 90);
        Advance(0.3f);
        Assert.Equal(45, Find("S0").Transform.LocalEulerAngles.Z, 0.01f);
    }

    // The second strip is not in the answer. The second click cuts the first scroll short, and the close-up shuts mid-scroll.
    [Fact]
    public void AStripClickedTwiceEndsOnTheSecondPictureAndOpensOnlyWhenItHasScrolled()
    {
        OpenList("C4_L08_2", "lines", "[0, 0]", "[2]", Line);
        Click("S0");
        Advance(0.1f);
        Click("S0");
        Advance(0.2f);
        Assert.False(IsSolved);
        Click("CloseUp/Backdrop/Close");
        Advance(0.5f);
        Assert.True(IsSolved);

        var line = Find<C4_L08_2_Line>("S0");
        Assert.Equal((line.sprites[2], 0f), (line.current.Sprite, line.current.Transform.LocalPosition.X));
        Assert.Equal(2, line.next.Transform.LocalPosition.X);
        Assert.Equal("[2,0]", SavedUnder("C4_L08_2"));
    }

    // Three switches, the middle one to stay off: the third on says so once, and an answer of all on never does.
    [Theory]
    [InlineData("[true, false, true]", 1)]
    [InlineData("[true, true, true]", 0)]
    public void EverySwitchOnIsAnsweredUnlessItIsTheAnswer(string answer, int said)
    {
        var game = $$"""
        C4_L07_3: {miniGameID: {{Id}}, items: [S0, S1, S2], defaultValue: [false, false, false], correctValue: {{answer}} }
        children:
          - name: S
            repeat: {count: 3, step: [2, 0]}
            art: "{{Art}}box"
            BoxCollider: {size: [1, 1]}
            {{Clicks}}
            C4_L07_3_Item: {spriteRenderer: .}
        """;
        OpenPuzzle(game);
        var times = 0;
        Find<C4_L07_3>("Game").allOn.AddListener(() => times++);
        Tap("S0");
        Tap("S1");
        Assert.Equal(0, times);
        Tap("S2");
        Assert.Equal(said, times);
        Assert.Equal(said == 0, IsSolved);
    }

    [Theory]
    [InlineData("C4_L07_3")]
    [InlineData("C4_L08_2")]
    [InlineData("C4_L09_1")]
    public void TheFixtureOpensOnTheAnswer(string puzzle)
    {
        OpenFixture(puzzle);
        Tap("Item0");
        Assert.False(IsSolved);
        Tap("Item1");
        Assert.True(IsSolved);
    }

    private const string Line = $"C4_L08_2_Line: {{current: Now, next: Next, sprites: [\"{Art}box\", \"{Art}tick\", \"{Art}down\"]}}";

    private void OpenList(string puzzle, string field, string defaults, string answer, string part, string? saved = null)
    {
        var game = $$"""
        {{puzzle}}: {miniGameID: {{Id}}, {{field}}: [S0, S1], defaultValue: {{defaults}}, correctValue: {{answer}} }
        children:
          - name: S
            repeat: {count: 2, step: [2, 0]}
            art: "{{Art}}box"
            BoxCollider: {size: [1, 1]}
            {{Clicks}}
            {{part}}
            children: [{name: Now, art: "{{Art}}box"}, {name: Next, art: "{{Art}}box", at: [2, 0]}]
        """;
        if (saved is null) OpenPuzzle(game);
        else OpenPuzzle(game, puzzle, saved);
    }
}
