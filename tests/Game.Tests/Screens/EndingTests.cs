/*
 * Runs the real ending scene from its loading to the menu without any input, reading the narration
 * line and the current flow.
 */
namespace QuarnNew.Tests;

/// <summary>The garden's own ending, which no card of a test can stand in for.</summary>
public sealed class EndingTests : GameTest
{
    [Fact]
    public void TheGardensEndingTellsItselfOnTheEndingView_AndReturnsToTheMenuUnaided()
    {
        Launch();
        Visitor.Level.LoadScene("C1_End");
        AwaitArrival();
        Assert.IsType<FlowGameOver>(Visitor.Flow.Current);
        Assert.True(Visitor.Social.IsAchievementUnlocked("1"));

        var line = Find<LocalizationLabel>("GameOverView/DialogueBar/Slip/Line");
        // The waits run in order, each starting where the last one ended, so a line that is
        // skipped or told too early fails after 15 seconds.
        foreach (var id in new[] { "C1_End_Departs", "C1_End_Waves", "C1_End_Strikes", "C1_End_Rewinds" })
            StepUntil(() => line.CurrentText == Visitor.Localization.GetLocalization(id), seconds: 15);

        StepUntil(() => Scenes.CurrentName == LevelManager.MenuSceneName && GameStart.HasArrived, seconds: 20);
        Assert.IsType<FlowMenu>(Visitor.Flow.Current);
    }
}
