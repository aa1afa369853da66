namespace QuarnNew.Nodes;

/// <summary>Awards an achievement, and fails if it has been awarded before.</summary>
public class UnlockAchievement : BaseTreeAction
{
    [AchievementId] public string achievementID = "";

    public override TaskState OnUpdate()
    {
        var isNew = !Visitor.Social.IsAchievementUnlocked(achievementID);
        if (isNew) Visitor.Social.UnlockAchievement(achievementID);
        return Status = Verdict.Of(isNew);
    }
}
