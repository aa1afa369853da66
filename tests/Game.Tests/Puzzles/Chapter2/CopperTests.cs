namespace QuarnNew.Tests;

/// <summary>The wash-house copper, as authored: the bath's forty degrees lie a second's hold from the start.</summary>
public class CopperTests : CloseUpTest
{
    [Fact]
    public void LettingTheBellowsGoTooSoonIsHeardAndASecondsHoldInAllGivesTheBathsForty()
    {
        OpenCloseUp("Copper");
        Tap("FireDoor");
        Hold(0.4f);
        Assert.Contains(Mixer.Playing, playing => playing.Name == "GameFailure");
        Assert.False(Visitor.MiniGame.IsUnlock("C2_L10_3"));

        Hold(0.6f);
        Assert.InRange(int.Parse(Find<WorldLabel>("Reading").Text.TrimEnd('°', 'C')), 38, 42);
        Assert.True(Visitor.MiniGame.IsUnlock("C2_L10_3"));
    }

    private void Hold(float seconds)
    {
        Hand.Grab(Find("Bellows"));
        Advance(seconds);
        Hand.Up();
        Step();
    }
}
