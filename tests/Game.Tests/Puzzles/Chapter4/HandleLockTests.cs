/*
 * Drags the knobs of two-slide locks to their stops and checks what survives leaving the game. The
 * stops stand for the values a, b and c, and the locks here open on c, a.
 */
namespace QuarnNew.Tests;

public class HandleLockTests : PuzzleTest
{
    [Theory]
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

        // A lock that forgets has put this knob back on a, so it must be dragged to c again.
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

    [Fact]
    public void AWrongLengthSaveStartsFromTheOriginValues()
    {
        OpenFixture("C4_L03_2");
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData("C4_L03_2", """["c"]""");
        ComeBackLater();
        // One saved value cannot fill two handles, so even the c that would fit the first is
        // ignored.
        Assert.Equal(("a", "b"), (Find<DragHandle>("Slide0/Knob").value, Find<DragHandle>("Slide1/Knob").value));
        Drag(Find("Slide0/Knob"), Find("Slide0/Stop2"));
        Reopen();
        Assert.Equal("""["c","b"]""", SavedUnder("C4_L03_2"));
    }
}
