/*
 * Drags the knobs of two slides to their stops and checks the lock's code, its save and whether
 * the knobs still move. Stops 0, 1 and 2 stand for the values a, b and c; the slides start at a
 * and b, and the code is c, a. Only a solved lock is saved, so a half-set one returns to its
 * origins.
 */
namespace QuarnNew.Tests;

public class HandleLockTests : SavedPuzzleTest
{
    [Theory]
    [InlineData("C2_L08_1")]
    [InlineData("C2_L10_1")]
    public void AHalfSetLockStartsAgainAndAnOpenOneKeepsItsCodeFixed(string puzzle)
    {
        OpenFixture(puzzle);
        Move("Slide0", 2);
        Move("Slide1", 2);
        ComeBackLater();
        Assert.Equal("", SavedUnder(puzzle));
        Assert.Equal(["a", "b"], [Value("Slide0"), Value("Slide1")]);

        Move("Slide0", 2);
        Assert.False(IsSolved);
        Move("Slide1", 0);
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.Equal("""["c","a"]""", SavedUnder(puzzle));
        var knob = Find("Slide1/Knob").Transform.Position;
        // An open lock must refuse this drag, so both the knob's place and its value are compared
        // with those from before it.
        Move("Slide1", 2);
        Assert.Equal((knob, "a"), (Find("Slide1/Knob").Transform.Position, Value("Slide1")));
    }

    [Theory]
    [InlineData("[\"c\",\"a\"", true)]
    [InlineData("[\"c\"]", false)]
    public void AnUnfitSaveLeavesTheHandlesOnTheirOriginsAndFree(string saved, bool isDamaged)
    {
        OpenFixture("C2_L10_1");
        ComeBackTo("C2_L10_1", saved);
        Assert.Equal(("a", "b", isDamaged), (Value("Slide0"), Value("Slide1"), HasWarned("cannot be read")));
        // The move shows that the refused save has not left the handles fixed as a solved lock
        // would.
        Move("Slide0", 1);
        Assert.Equal("b", Value("Slide0"));
    }

    private void Move(string slide, int stop)
    {
        Drag(Find($"{slide}/Knob"), Find($"{slide}/Stop{stop}"));
        Advance(0.3f);
    }

    private static string Value(string slide) => Find<DragHandle>($"{slide}/Knob").value;
}
