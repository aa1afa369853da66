namespace VudIruv;

/// <summary>Reports, unlocks and resets achievements. Their progress is a percentage that the active platform keeps.</summary>
public class SocialManager : Singleton<SocialManager>
{
    /// <summary>The progress at which an achievement is unlocked.</summary>
    internal const float Complete = 100;

    private Action? _initFinish;

    public delegate void AchievementProgressHandle(string id, uint curProgress, uint maxProgress);

    public delegate void AchievementUnlockHandle(string id);

    public delegate void AchievementResetHandle();

    public event AchievementProgressHandle? On_AchievementProgressHandle;

    public event AchievementUnlockHandle? On_AchievementUnlockHandle;

    public event AchievementResetHandle? On_AchievementResetHandle;

    public BaseSocialPlatform? ActivePlatform { get; private set; }

    public void Init(BaseSocialPlatform? socialPlatform, Action? initFinish = null)
    {
        (ActivePlatform, _initFinish) = (socialPlatform, initFinish);
        if (socialPlatform is null) Log.Error("未实现SocialPlatform！");
        else socialPlatform.Init(OnInitFinish);
    }

    public bool IsAchievementUnlocked(string achievementId) => GetAchieveProgress(achievementId) >= Complete;

    public float GetAchieveProgress(string achievementId) => ActivePlatform?.Internal_GetAchieveProgress(achievementId) ?? 0;

    /// <summary>Stores the percentage and no more: nothing unlocks and no event is raised.</summary>
    public void SetAchieveProgress(string achievementId, float progress) =>
        ActivePlatform?.Internal_SetAchieveProgress(achievementId, progress);

    public void UnlockAchievement(string achievementId)
    {
        if (IsAchievementUnlocked(achievementId)) return;
        SetAchieveProgress(achievementId, Complete);
        ActivePlatform?.UnlockAchievement(achievementId);
        On_AchievementUnlockHandle?.Invoke(achievementId);
    }

    /// <param name="isAdd">Whether the percentage is added to the stored one instead of replacing it.</param>
    public void ReportAchievementProgress(string achievementId, float progress, bool isAdd = false)
    {
        if (IsAchievementUnlocked(achievementId)) return;
        if (isAdd) progress += GetAchieveProgress(achievementId);

        if (progress >= Complete) UnlockAchievement(achievementId);
        else SetAchieveProgress(achievementId, progress);
    }

    /// <summary>Reports so many out of so many. A total of 0 is no percentage, and is ignored.</summary>
    public void ReportAchievementProgress(string achievementId, uint currentCount, uint totalCount, bool isAdd = false)
    {
        if (totalCount == 0) return;
        if (isAdd) currentCount += (uint)MathF.Round(GetAchieveProgress(achievementId) * totalCount / Complete);
        ShowAchievementProgress(achievementId, currentCount, totalCount);
        ReportAchievementProgress(achievementId, (float)currentCount / totalCount * Complete);
    }

    public void ShowAchievementProgress(string achievementId, uint nCurProgress, uint nMaxProgress)
    {
        ActivePlatform?.ShowAchievementProgress(achievementId, nCurProgress, nMaxProgress);
        On_AchievementProgressHandle?.Invoke(achievementId, nCurProgress, nMaxProgress);
    }

    public void CleanAchievement(string achievementId)
    {
        SetAchieveProgress(achievementId, 0);
        ActivePlatform?.ResetAchievement(achievementId);
    }

    public void ResetAllAchievement()
    {
        foreach (var achievement in AchievementCfg.Instance.ConfigList) CleanAchievement(achievement.id);
        On_AchievementResetHandle?.Invoke();
    }

    // The service learns of what was unlocked while it was away.
    private void OnInitFinish()
    {
        foreach (var achievement in AchievementCfg.Instance.ConfigList)
        {
            if (IsAchievementUnlocked(achievement.id)) ActivePlatform?.UnlockAchievement(achievement.id);
        }

        var finish = _initFinish;
        _initFinish = null;
        finish?.Invoke();
    }
}
