namespace QuarnNew.Tests;

/// <summary>The landing's fog bell counts its strokes across visits, and the twelfth earns the hidden achievement.</summary>
public class FogBellTests : GameTest
{
    [Fact]
    public void TheTwelfthStrokeEarnsTheAchievement_EvenAcrossAVisitElsewhere()
    {
        Launch();
        EnterCard("c5_landing");
        Ring(7);
        EnterCard("c5_hut");
        EnterCard("c5_landing");
        Ring(4);
        Assert.False(Visitor.Social.IsAchievementUnlocked("9"));
        Ring(1);
        Assert.True(Visitor.Social.IsAchievementUnlocked("9"));
    }

    private void Ring(int strokes)
    {
        for (var i = 0; i < strokes; i++)
        {
            Click("Bell");
            Advance(0.4f);
        }
    }
}
