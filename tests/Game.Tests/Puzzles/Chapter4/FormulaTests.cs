/*
 * Drives a puzzle of symbols that cycle through pictures 0 to 2 and formulas that match certain
 * pictures. A formula once met stays met and is saved beside the symbols, while its corner piece
 * slides from x 1.5 to 0. The tests follow this through clicks, a return to the game and
 * hand-written saves.
 */
namespace QuarnNew.Tests;

// Formula 0 asks for symbol 0 on its picture 1; formula 1 asks for symbol 0 on 1 and symbol 1 on 2, whatever symbol 2 shows.
public class FormulaTests : PuzzleTest
{
    private const string Key = "C4_L06_1";

    [Fact]
    public void FormulasStayMetAndTheLastOpensItWhenItsCornerIsOut()
    {
        OpenFixture(Key);
        var heard = 0;
        Find<C4_L06_1>("CloseUp/Game").formulaSuccess.AddListener(() => heard++);
        Tap("Symbol0");
        Assert.Equal((0f, 1), (Find("Corner0/Piece").Transform.LocalPosition.X, heard));

        // Symbol 0 moves on to picture 2, so formula 0 no longer matches, yet it must stay met.
        Tap("Symbol0", "Symbol2");
        ComeBackLater();
        Assert.Equal("""{"itemValue":[2,0,1],"formulaValue":[true,false]}""", SavedUnder(Key));
        Assert.Equal(0, Find("Corner0/Piece").Transform.LocalPosition.X);
        Assert.Equal(1.5f, Find("Corner1/Piece").Transform.LocalPosition.X);

        heard = 0;
        Find<C4_L06_1>("CloseUp/Game").formulaSuccess.AddListener(() => heard++);
        Tap("Symbol0", "Symbol0", "Symbol1");
        // The event also fires for a formula met earlier: the second Symbol0 tap and the Symbol1
        // tap each leave formula 0 matching.
        Assert.Equal(2, heard);
        // The corner finishes its slide, and the puzzle opens, after the close-up has shut.
        Click("Symbol1");
        Advance(0.2f);
        Assert.False(IsSolved);
        Click("CloseUp/Backdrop/Close");
        Advance(0.3f);
        Assert.True(IsSolved);
        // The last click leaves both formulas matching, which adds two to the earlier two.
        Assert.Equal(4, heard);
    }

    [Fact]
    public void ASaveWithEveryFormulaMetShowsThemAndWaitsForAClick()
    {
        OpenFixture(Key, Key, """{"itemValue":[0,0,0],"formulaValue":[true,true]}""");
        Assert.Equal((0f, 0f), (Find("Corner0/Piece").Transform.LocalPosition.X, Find("Corner1/Piece").Transform.LocalPosition.X));
        Assert.False(IsSolved);
        Tap("Symbol1");
        Assert.False(IsSolved);
        // Only this tap makes a formula match, and that opens the puzzle; formula 1 counts as met
        // from the save though symbol 1 shows picture 1.
        Tap("Symbol0");
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData("""{"itemValue":[1],"formulaValue":[true,true]}""")]
    [InlineData("""{"itemValue":[0,0,0],"formulaValue":[true]}""")]
    [InlineData("""{"itemValue":[0,3,0],"formulaValue":[true,true]}""")]
    public void ASaveThatDoesNotFitTheBoardStartsAfresh(string saved)
    {
        OpenFixture(Key, Key, saved);
        Reopen();
        Assert.Equal("""{"itemValue":[0,0,0],"formulaValue":[false,false]}""", SavedUnder(Key));
    }
}
