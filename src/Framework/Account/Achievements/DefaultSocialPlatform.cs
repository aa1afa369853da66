namespace VudIruv;

/// <summary>The platform without a service: achievements live in the save alone.</summary>
public class DefaultSocialPlatform : BaseSocialPlatform
{
    protected override void OnShowAchProgressImplement(string achievementId, uint nCurProgress, uint nMaxProgress) { }

    protected override void OnUnlockAchievementImplement(string achievementId) { }

    protected override void OnCleanAchievementImplement(string achievementId) { }
}
