/*
 * Checks four puzzles whose parts step through a ring of states on each click and which open once
 * every part rests on its right one. OpenCycler builds the same two-part board for each of them,
 * with the part's component passed in as text, so one theory can cover all four. The tests then
 * click, let time pass, leave and come back, and compare the saved list, which holds one state
 * number per part.
 */
namespace QuarnNew.Tests;

public class CyclerTests : PuzzleTest
{
    private const string Box = "UI/Art/Kit#box";

    // Both parts start wrong and are right after one click.
    [Theory]
    [InlineData("C4_L02_0", "pieces", "C4_L02_0_Piece: {correctDirection: Right}", "C4_L02_0")]
    [InlineData("C4_L03_1", "items", "C4_L03_1_Item: {shapes: [Shape*], correctIndex: 1}", "C4_L03_1")]
    [InlineData("C4_L05_2", "items", "C4_L05_2_Item: {shapes: [Shape*], correctIndex: 1}", "C4_L05_2")]
    [InlineData("C4_L04_2", "legs", "C4_L04_2_Leg: {controlBone: Shape0, correctDirection: Left}", "C4_L04_2")]
    public void KeepsItsStatesAndOpensWhenEveryPartIsRight(string puzzle, string field, string part, string key)
    {
        OpenCycler(puzzle, field, part);
        Tap("S0");
        Assert.False(IsSolved);

        // Coming back runs the parts' first frames after the puzzle has loaded; they must not undo the load.
        ComeBackLater();
        Reopen();
        Assert.Equal("[1,0]", SavedUnder(key));
        Tap("S1");
        Assert.True(IsSolved);

        ComeBackLater();
        // The puzzle is solved by now, so this tap must not move S1 on; the save below still reads
        // 1 for it.
        Tap("S1");
        Reopen();
        Assert.Equal("[1,1]", SavedUnder(key));
    }

    [Theory]
    [InlineData("[1,")]
    [InlineData("[1]")]
    [InlineData("[1,7]")]
    public void ASaveThatDoesNotFitTheBoardStartsAfresh(string saved)
    {
        // The three saves are broken JSON, a list too short for two parts, and a 7 where the
        // shapes run from 0 to 2. A usable first value is dropped with the rest.
        OpenCycler("C4_L03_1", "items", "C4_L03_1_Item: {shapes: [Shape*], correctIndex: 1}", saved);
        Reopen();
        Assert.Equal("[0,0]", SavedUnder("C4_L03_1"));
    }

    [Fact]
    public void APieceIsJudgedOnlyOnceItHasTurnedAndAFreePieceNeverBlocks()
    {
        OpenPuzzle($$"""
            C4_L02_0: {miniGameID: {{Id}}, pieces: [S0, S1, S2]}
            children:
              - {name: S, repeat: {count: 3, step: [2, 0]}, BoxCollider: {size: [1, 1]}, art: "{{Box}}", C4_L02_0_Piece: {correctDirection: "$(i == 2 ? 'Down' : 'Left')", anyDirection: "$(i == 1)"} }
            """);
        // Four quarter turns bring the piece back to 0 degrees; three more leave it on Left. S1 is
        // never tapped, since anyDirection accepts it as it stands.
        Tap("S0", "S0", "S0", "S0");
        Assert.Equal(0, Find("S0").Transform.LocalEulerAngles.Z, 0.01f);
        Tap("S0", "S0", "S0");
        Click("S2");
        Click("S2");
        Advance(0.4f);
        // S2 already has both its clicks, but its turn is still running, so the puzzle must stay
        // shut until the turn ends.
        Assert.False(IsSolved);
        Advance(0.2f);
        Assert.True(IsSolved);
        Assert.Equal(180, Find("S2").Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void ASwapCutShortOrHiddenEndsOnTheLatestShapeAlone()
    {
        OpenCycler("C4_L03_1", "items", "C4_L03_1_Item: {shapes: [Shape*], correctIndex: 2}");
        Click("S0");
        // Short enough that the swap to shape 1 is still running when the second click asks for
        // shape 2.
        Advance(0.1f);
        Click("S0");
        Click("CloseUp/Backdrop/Close");
        Advance(1);
        Tap("Entry");
        var shapes = Find<C4_L03_1_Item>("S0").shapes;
        Assert.Equal([false, false, true], shapes.Select(shape => shape.Enabled));
        Assert.Equal(1, shapes[2].Transform.LocalScale.X, 0.001f);
        // From shape 2, the last of three, the next click wraps round to shape 0.
        Tap("S0");
        Assert.Equal([true, false, false], shapes.Select(shape => shape.Enabled));
    }

    [Theory]
    [InlineData("C4_L02_0")]
    [InlineData("C4_L03_1")]
    [InlineData("C4_L05_2")]
    [InlineData("C4_L04_2")]
    public void TheFixtureOpensWhenEveryPartIsRight(string puzzle)
    {
        OpenFixture(puzzle);
        Tap("Item0");
        Assert.False(IsSolved);
        Tap("Item1");
        Assert.True(IsSolved);
    }

    private void OpenCycler(string puzzle, string field, string part, string? saved = null)
    {
        // Doubled braces are filled in by C#, single ones are YAML. The repeats number their
        // copies from 0, giving S0 and S1, each with Shape0 to Shape2, the names the parts refer
        // to.
        var game = $$"""
        {{puzzle}}: {miniGameID: {{Id}}, {{field}}: [S0, S1]}
        children:
          - {name: S, repeat: {count: 2, step: [2, 0]}, BoxCollider: {size: [1, 1]}, {{part}}, children: [{name: Shape, repeat: 3, art: "{{Box}}"}]}
        """;
        if (saved is null) OpenPuzzle(game);
        else OpenPuzzle(game, puzzle, saved);
    }
}
