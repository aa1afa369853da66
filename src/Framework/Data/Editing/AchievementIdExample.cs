namespace VudIruv;

/// <summary>Shows how a field is marked as an achievement id.</summary>
public class AchievementIdExample : BaseObject
{
    [AchievementId] public string achievementId = "";
}
