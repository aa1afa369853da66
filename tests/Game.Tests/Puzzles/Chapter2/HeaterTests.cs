/*
 * Holds and releases a heater and reads the result from the label, the level sprite and the body's
 * animation. In the fixture the temperature climbs from 20 to 200 in two seconds of holding, and
 * it is judged on release. The band test builds its own board and sets the climb's progress
 * directly, so that it can hit exact values.
 */
namespace QuarnNew.Tests;

public class HeaterTests : PuzzleTest
{
    [Fact]
    public void HoldingTheHeaterClimbsEvenlyAndLettingGoInTheBandSolvesIt()
    {
        OpenFixture("C2_L10_3");
        Tap("Switch");
        Hold(0.5f); // a quarter of the climb: 20 + 45
        Assert.InRange(Temperature(), 63, 66);
        Assert.False(IsSolved);

        // The climb goes on from where it stopped: 0.88 of 2 seconds is 0.44 of the way, and 20 +
        // 0.44 * 180 is about 99. Starting again from 20 would give only about 54.
        Hold(0.38f);
        Assert.InRange(Temperature(), 95, 105);
        Assert.True(IsSolved);
        Advance(0.4f);
        Assert.False(IsShown("Heater"));
    }

    [Fact]
    public void AHeldClimbShakesTheBodyFrom130AndStartsAgainPastTheEnd()
    {
        OpenFixture("C2_L10_3");
        Tap("Switch");
        Hand.Grab(Find("Heater"));
        StepUntil(() => Temperature() >= 127);
        Assert.Equal("idle", Body());
        StepUntil(() => Temperature() >= 130);
        Assert.Equal("sway", Body());
        // The level's height follows the temperature from 0.1 at 20 degrees to 2 at 200. At 130 it
        // has covered 110 of the 180 degrees, which makes about 1.26.
        Assert.Equal(0.1f + 1.9f * 110 / 180, Find<SpriteRenderer>("Tube/Level").Size.Y, 0.03f);

        StepUntil(() => Temperature() < 130);
        Assert.InRange(Temperature(), 20, 24);
        Assert.Equal("idle", Body());
        Hand.Up();
    }

    [Fact]
    public void ShuttingTheCloseUpUnderAHeldHeaterStopsTheClimb()
    {
        OpenFixture("C2_L10_3");
        Tap("Switch");
        Hand.Grab(Find("Heater"));
        Advance(0.3f);
        Tap("CloseUp/Backdrop/Close");
        Hand.Up();
        var shown = Find<WorldLabel>("Reading").Text;
        // A climb still running would add about 90 degrees in this second, so an unchanged label
        // shows that it has stopped.
        Advance(1);
        Assert.Equal(shown, Find<WorldLabel>("Reading").Text);
        Assert.False(IsSolved);
    }

    /// <summary>
    /// The fraction is dropped before the band is judged. Progress 0.995 of 100 is 99.5, which
    /// shows as 99 and is accepted, while 0.945 gives 94 and falls short of 95.
    /// </summary>
    [Theory]
    [InlineData(0.945f, 94, false)]
    [InlineData(0.955f, 95, true)]
    [InlineData(0.995f, 99, true)]
    [InlineData(0.3f, 30, false)]
    public void TheBandHoldsBothItsEnds(float progress, int temperature, bool solves)
    {
        OpenPuzzle($$"""
            C2_L10_3: {miniGameID: {{Id}}, endValue: 100, minCorrectValue: 95, maxCorrectValue: 99, temperatureLabel: Reading, temperatureSprite: Level, gameController: Heater, gameControllerTween: Heater, animData: {target: Body} }
            children:
              - {name: Body, Skeleton: {asset: Puzzles/Body} }
              - {name: Reading, WorldLabel: {}, LocalizationLabel: {} }
              - {name: Level, SpriteRenderer: {} }
              - {name: Heater, active: false, ZunPlayTween: {} }
            """);
        var heater = Find<C2_L10_3>("CloseUp/Game");
        heater.OnPointerUp();
        Assert.False(IsSolved); // before the climb exists, the temperature is 0

        heater.Setter(progress);
        heater.OnPointerUp();
        Assert.Equal(($"{temperature}°C", solves), (Find<WorldLabel>("Reading").Text, IsSolved));
    }

    private void Hold(float seconds)
    {
        Hand.Grab(Find("Heater"));
        Advance(seconds);
        Hand.Up();
        Step();
    }

    /// <summary>
    /// A label that holds no number counts as 0. That would end the wait for a reading below 130,
    /// but the check for 20 to 24 degrees after it would then fail.
    /// </summary>
    private static int Temperature() => int.TryParse(Find<WorldLabel>("Reading").Text.TrimEnd('°', 'C'), out var degrees) ? degrees : 0;

    private static string Body() => Find<Skeleton>("Body").AnimationName;
}
