namespace QuarnNew.Nodes;

/// <summary>Whether an achievement had been awarded when this task started.</summary>
public class IsAchievementUnlocked : BaseTreeConditional
{
    [AchievementId] public string achievementID = "";

    protected override void OnActionStart() => Status = Verdict.Of(Visitor.Social.IsAchievementUnlocked(achievementID));
}
