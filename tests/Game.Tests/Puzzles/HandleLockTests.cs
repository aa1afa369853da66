/*
 * Drags the knobs of handle locks onto stops, then reads the handles' values, the saved text and
 * whether the lock is open. One test goes from a wrong arrangement to the answer c, a, quitting on
 * the way; the other starts from saves that do not fit.
 */
namespace QuarnNew.Tests;

/// <summary>The handle locks of chapters 2, 4 and 5, each on a fixture of two slides with stops a, b and c.</summary>
public class HandleLockTests : PuzzleTest
{
    [Theory]
    [InlineData("C2_L08_1", false)]
    [InlineData("C2_L10_1", false)]
    [InlineData("C4_L03_2", true)]
    [InlineData("C4_L10_1", false)]
    [InlineData("C5_L10_1", false)]
    public void ALockKeepsOrForgetsAnUnsolvedArrangementAndHoldsItsHandlesOnceOpen(string puzzle, bool keeps)
    {
        OpenFixture(puzzle);
        Drag(Find("Slide0/Knob"), Find("Slide0/Stop2"));
        Drag(Find("Slide1/Knob"), Find("Slide1/Stop2"));
        ComeBackLater();
        Assert.Equal(keeps ? """["c","c"]""" : "", SavedUnder(puzzle));
        Assert.Equal(keeps ? "c" : "a", Find<DragHandle>("Slide0/Knob").value);

        // A lock that forgets is back on a, so without this drag the answer c, a could not be
        // reached.
        if (!keeps) Drag(Find("Slide0/Knob"), Find("Slide0/Stop2"));
        Drag(Find("Slide1/Knob"), Find("Slide1/Stop1"));
        Assert.False(IsSolved);
        Drag(Find("Slide1/Knob"), Find("Slide1/Stop0"));
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.Equal("""["c","a"]""", SavedUnder(puzzle));
        Drag(Find("Slide0/Knob"), Find("Slide0/Stop0"));
        Assert.Equal("c", Find<DragHandle>("Slide0/Knob").value);
    }

    /// <summary>
    /// A list with one value for two handles is dropped silently, while one lacking its closing
    /// bracket also logs a warning; both leave the starting a and b.
    /// </summary>
    [Theory]
    [InlineData("C4_L03_2", "[\"c\"]", false)]
    [InlineData("C2_L10_1", "[\"c\",\"a\"", true)]
    [InlineData("C2_L10_1", "[\"c\"]", false)]
    public void AnUnfitSaveLeavesTheHandlesOnTheirOriginsAndFree(string puzzle, string saved, bool isDamaged)
    {
        OpenFixture(puzzle, puzzle, saved);
        Assert.Equal(("a", "b", isDamaged), (Value("Slide0"), Value("Slide1"), HasWarned("cannot be read")));
        Drag(Find("Slide0/Knob"), Find("Slide0/Stop2"));
        Assert.Equal("c", Value("Slide0"));
    }

    private static string Value(string slide) => Find<DragHandle>($"{slide}/Knob").value;
}
