/*
 * Checks that achievement progress reported in parts adds up, unlocks once and is still in the
 * settings file after a restart.
 */
namespace VudIruv.Tests;

public class SocialManagerTests : SaveTest
{
    [Fact]
    public void Counts_add_up_to_one_unlock_that_outlives_a_quit()
    {
        LogIn();
        var unlocks = 0;
        Visitor.Social.On_AchievementUnlockHandle += _ => unlocks++;
        // 3 of 4 gives 75 percent, and a report with a total of zero changes nothing.
        Visitor.Social.ReportAchievementProgress("wren", 3u, 4u);
        Visitor.Social.ReportAchievementProgress("wren", 1u, 0u);
        Assert.Equal(75, Visitor.Social.GetAchieveProgress("wren"));

        // Adding 1 of 4 lifts 75 to 100 and unlocks. The explicit unlock after it raises no second
        // event, and the later report of 50 does not lower the stored 100.
        Visitor.Social.ReportAchievementProgress("wren", 1u, 4u, isAdd: true);
        Visitor.Social.UnlockAchievement("wren");
        Visitor.Social.ReportAchievementProgress("wren", 50f);
        Restart();
        Assert.Equal((1, """{"EAchieve_wren":"100"}"""), (unlocks, Read("settings")));
    }
}
