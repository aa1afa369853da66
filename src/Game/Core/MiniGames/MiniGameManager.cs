namespace QuarnNew;

/// <summary>Unlocks game ids, and tells the scene. Listeners have reacted by the time a call returns.</summary>
public class MiniGameManager
{
    public bool IsUnlock(string? miniGameID) => MiniGameSaveData.Instance.IsUnlock(miniGameID);

    /// <summary>Whether all of them are unlocked.</summary>
    public bool IsUnlock(IEnumerable<string> gameIds) => gameIds.All(IsUnlock);

    /// <summary>False for an empty id, and for one that is unlocked already.</summary>
    public bool TryUnlock(string? miniGameID)
    {
        if (string.IsNullOrEmpty(miniGameID) || IsUnlock(miniGameID)) return false;
        Unlock(miniGameID);
        return true;
    }

    /// <summary>Posts its event even when the id was unlocked before.</summary>
    public void Unlock(string miniGameID)
    {
        MiniGameSaveData.Instance.Unlock(miniGameID);
        Visitor.EventCenter.PostEvent(EventConst.OnMiniGameUnlock, miniGameID);
    }

    public bool TryLock(string? miniGameID)
    {
        if (string.IsNullOrEmpty(miniGameID) || !IsUnlock(miniGameID)) return false;
        Lock(miniGameID);
        return true;
    }

    public void Lock(string miniGameID)
    {
        MiniGameSaveData.Instance.Lock(miniGameID);
        Visitor.EventCenter.PostEvent(EventConst.OnMiniGameLock, miniGameID);
    }
}
