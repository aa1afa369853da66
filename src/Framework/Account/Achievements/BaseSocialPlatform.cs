/*
 * Stands between SocialManager and a store's service: the public methods forward to protected
 * hooks, where a subclass puts its calls. Reading and writing progress have defaults that use the
 * save, while showing, unlocking and resetting must be supplied. Init keeps a callback that runs
 * when the subclass reports that it is ready.
 */
namespace VudIruv;

/// <summary>Keeps achievement progress in the global store. A subclass passes each step on to a store's own service.</summary>
public abstract class BaseSocialPlatform
{
    private Action? _initFinish;

    public void Init(Action? initFinish)
    {
        // Stored before the hook runs, so a platform that is ready at once can call
        // InitFinishCallBack from within it.
        _initFinish = initFinish;
        OnInitHandle();
    }

    /// <summary>For a platform to call once its service is ready.</summary>
    public void InitFinishCallBack() => _initFinish?.Invoke();

    /// <summary>
    /// Reader and writer share this key; changing the prefix would orphan progress already saved.
    /// </summary>
    public string GetAchievementSaveKey(string achievementId) => "EAchieve_" + achievementId;

    public float Internal_GetAchieveProgress(string achievementId) => OnGetAchieveProgress(achievementId);

    public void Internal_SetAchieveProgress(string achievementId, float progress) =>
        OnSetAchieveProgress(achievementId, progress);

    public void ShowAchievementProgress(string achievementId, uint nCurProgress, uint nMaxProgress) =>
        OnShowAchProgressImplement(achievementId, nCurProgress, nMaxProgress);

    public void UnlockAchievement(string achievementId) => OnUnlockAchievementImplement(achievementId);

    public void ResetAchievement(string achievementId) => OnCleanAchievementImplement(achievementId);

    protected virtual void OnInitHandle() { }

    protected abstract void OnShowAchProgressImplement(string achievementId, uint nCurProgress, uint nMaxProgress);

    protected abstract void OnUnlockAchievementImplement(string achievementId);

    protected abstract void OnCleanAchievementImplement(string achievementId);

    protected virtual float OnGetAchieveProgress(string achievementId) =>
        Visitor.SaveData.Global.GetFloat(GetAchievementSaveKey(achievementId));

    /// <summary>
    /// Caps at 100, so 130 is stored as 100, which SocialManager still counts as unlocked.
    /// </summary>
    protected virtual void OnSetAchieveProgress(string achievementId, float progress) =>
        Visitor.SaveData.Global.SetFloat(GetAchievementSaveKey(achievementId), MathF.Min(progress, SocialManager.Complete));
}
