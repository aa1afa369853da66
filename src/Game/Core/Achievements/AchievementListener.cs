namespace QuarnNew;

/// <summary>Shows the banners for achievements and jigsaw pieces, and awards the achievement for popping bubbles.</summary>
public class AchievementListener
{
    public const string bubbleAchievementID = "7";

    private const int ClicksWithoutAward = 10;

    public void Init()
    {
        Visitor.EventCenter.AddListener(EventConst.ClickBubble, OnClickBubbles);
    }

    private static void OnClickBubbles(object? value)
    {
        if (value is > ClicksWithoutAward) Visitor.Social.UnlockAchievement(bubbleAchievementID);
    }
}
