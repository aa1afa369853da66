/*
 * Covers puzzles that hold one number per item and are solved when the list equals the answer:
 * wheels, tiles, sliding views and knobs. Taps move an item on by one, while a knob is dragged to
 * an angle and settles on a notch. The list is saved as text such as [0,2] under the puzzle's
 * name, and tests read or replace that text to check what a return restores. Turn and OnAngle make
 * the knob drags out of plain angles.
 */
namespace QuarnNew.Tests;

public class ValueListTests : Chapter3Test
{
    // Each fixture wants one tap on its first item and the given number on its second.
    [Theory]
    [InlineData("C3_L01_1", "[0,0]", 2, "[0,2]")]
    [InlineData("C3_L05_1", "[1,0]", 2, "[1,2]")]
    [InlineData("C3_L06_2", "[0,0]", 1, "[0,1]")]
    [InlineData("C3_L09_2", "[0,0]", 2, "[0,2]")]
    public void EachTapMovesOneItemOnAndTheListIsKeptUnderTheClassName(string puzzle, string saved, int taps, string answer)
    {
        OpenFixture(puzzle);
        Tap("Item0");
        ComeBackLater();
        Assert.Equal(saved, SavedUnder(puzzle));

        // The loop stops one tap short, so the last tap alone must solve the puzzle. With one tap
        // wanted it does not run at all, and the check falls right after Item0.
        for (var i = 1; i < taps; i++) Tap("Item1");
        Assert.False(IsSolved);
        Tap("Item1");
        Assert.True(IsSolved);
        Advance(1.5f);
        // A solved puzzle ignores the extra tap, so the saved list must still be the answer.
        Tap("Entry", "Item1");
        ComeBackLater();
        Assert.Equal(answer, SavedUnder(puzzle));
    }

    [Fact]
    public void WheelsShowTheirDigitsAndANineGoesRoundToNought()
    {
        OpenFixture("C3_L01_1");
        Assert.Equal(("9", "0"), (Find<WorldLabel>("Item0/Label").Text, Find<WorldLabel>("Item1/Label").Text));
        Tap("Item0");
        Assert.Equal("0", Find<WorldLabel>("Item0/Label").Text);
    }

    [Fact]
    public void FourQuarterTurnsBringATileBack()
    {
        OpenFixture("C3_L06_2");
        Tap("Item1", "Item1", "Item1");
        // Three turns of 90 degrees give 270; the fourth comes to 360, which reads as 0.
        Assert.Equal(270, Find("Item1/View").Transform.LocalEulerAngles.Z, 0.01f);
        Tap("Item1");
        Assert.Equal(0, Find("Item1/View").Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData("[3,x")]
    [InlineData("[3]")]
    [InlineData("[1,2,3]")]
    public void ASaveThatDoesNotFitStartsFromTheDefaults(string saved)
    {
        OpenFixture("C3_L09_2");
        // The three saves are broken text, a list too short and a list too long. Each is dropped
        // whole: Item0 would otherwise not be back at its default height of 1.
        ComeBackWith("C3_L09_2", saved);
        Assert.Equal((1f, 0f), (Find("Item0/View").Transform.LocalPosition.Y, Find("Item1/View").Transform.LocalPosition.Y));
        // The puzzle must still answer a click after a bad save.
        Click("Item1");
        Assert.True(Sounding("Click"));
    }

    // Eight notches of 45 degrees.
    [Theory]
    [InlineData(100, 2)]
    [InlineData(200, 4)]
    [InlineData(350, 0)] // looks like nought, and is nought
    public void AKnobLetGoSettlesOnTheNearestNotchWithATick(float angle, int notch)
    {
        // The knob starts on notch 5, so the case that ends on notch 0 needs a real change of
        // value.
        OpenPuzzle($$"""
            C3_L08_1: {miniGameID: {{Id}}, items: [Knob], defaultValue: [5], correctValue: [{{notch}}]}
            children: [{name: Knob, CircleCollider: {radius: 0.7}, C3_L08_1_Item: {view: View, intervalCount: 8, tickAudioId: Bell}, children: [{name: View}]}]
            """);
        Turn("Knob", angle);
        // 100 degrees is 2.2 notches and settles on 2, at 90 degrees. 350 is 7.8 and rounds to 8,
        // which is a full turn and so notch 0.
        Assert.Equal(notch * 45 % 360, Find("View").Transform.LocalEulerAngles.Z, 0.01f);
        Assert.True(Sounding("Bell"));
        Assert.True(IsSolved);
        Assert.False(Find<C3_L08_1_Item>("Knob").Enabled);
    }

    [Fact]
    public void TheKnobFixtureIsSolvedByTurningBothKnobs()
    {
        OpenFixture("C3_L08_1");
        Turn("Knob0", 92);
        ComeBackLater();
        Assert.Equal("[2,0]", SavedUnder("C3_L08_1"));
        Assert.Equal(90, Find("Knob0/View").Transform.LocalEulerAngles.Z, 0.01f);

        Turn("Knob1", 220);
        Assert.False(IsSolved);
        // 280 solves the puzzle here as 270 does in the next test, so both settle on the same
        // notch.
        Turn("Knob1", 280);
        Assert.True(IsSolved);
    }

    [Fact]
    public void AKnobLetGoBecauseTheCloseUpShutSettlesWhereItWasShown()
    {
        OpenFixture("C3_L08_1");
        Hand.Grab(Find("Knob0"));
        Hand.GlideTo(OnAngle("Knob0", 95));
        // The close-up shuts with the knob still held at 95 degrees, so it must settle without a
        // release.
        Find<MiniGameRoot>("CloseUp").Hide();
        Advance(0.5f);
        Hand.Up();

        Tap("Entry");
        Assert.Equal(90, Find("Knob0/View").Transform.LocalEulerAngles.Z, 0.01f);
        // Solving with Knob1 alone shows that the settled value of Knob0 was stored, not just its
        // view turned.
        Turn("Knob1", 270);
        Assert.True(IsSolved);
    }

    /// <summary>Drags from the knob's middle out to a point at that angle, counter-clockwise from the right.</summary>
    private void Turn(string knob, float angle)
    {
        Hand.Drag(Find(knob), OnAngle(knob, angle));
        Advance(0.2f);
    }

    private static Vector2 OnAngle(string knob, float angle)
    {
        var centre = Find(knob).Transform.Position;
        var radians = float.DegreesToRadians(angle);
        // The point lies 1.5 units from the centre. An angle of 0 is to its right and 90 straight
        // above, as the cosine is then 0 and the sine 1.
        return OnScreen(centre.X + 1.5f * MathF.Cos(radians), centre.Y + 1.5f * MathF.Sin(radians));
    }
}
