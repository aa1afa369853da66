/*
 * Keeps one flag per game id and a list of animation ids, marking the section dirty on a change
 * and leaving the unlock and lock events to MiniGameManager.
 */
namespace QuarnNew;

/// <summary>Which game ids are unlocked, and whose unlock animations have been seen.</summary>
public class MiniGameSaveData() : ProgressSection<MiniGameSaveData, MiniGameSaveData.MiniGameData>(KEY)
{
    public const string KEY = "MiniGame_Savedata";

    /// <summary>
    /// False for null, for an id never stored, and for one that was locked again.
    /// </summary>
    public bool IsUnlock(string? miniGameID) => miniGameID is not null && Model._gameID.GetValueOrDefault(miniGameID);

    public void Unlock(string miniGameID) => Set(miniGameID, true);

    public void Lock(string miniGameID) => Set(miniGameID, false);

    public void UnlockAnimationId(string animId)
    {
        // Keeps each id in the list only once.
        if (AnimIdIsUnlock(animId)) return;
        Model._animID.Add(animId);
        SetDirty();
    }

    public bool AnimIdIsUnlock(string animId) => Model._animID.Contains(animId);

    public string GetGameIdMatchAnimId(string? gameId) => gameId ?? "";

    private void Set(string miniGameID, bool isUnlocked)
    {
        // Locking stores false and keeps the entry.
        Model._gameID[miniGameID] = isUnlocked;
        SetDirty();
    }

    /// <summary>The section as it is saved.</summary>
    public class MiniGameData
    {
        public readonly Dictionary<string, bool> _gameID = [];
        public readonly List<string> _animID = [];
    }
}
