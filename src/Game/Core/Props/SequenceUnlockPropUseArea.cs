/*
 * Pairs props with unlocks by the order of use, not by array position: whichever listed prop is in
 * hand opens the first id still locked.
 */
namespace QuarnNew;

/// <summary>Takes its props in any order, and unlocks the next game id of a series for each.</summary>
public class SequenceUnlockPropUseArea : PropUseAreaBase
{
    [PropId] public string[] requirePropID = [];
    [UnlocksGameId] public string[] unlockMiniGameSequence = [];
    public bool hideIfGameUnlocked = true;

    protected override bool HasServed => hideIfGameUnlocked && NextGame is null;

    /// <summary>
    /// Worked out from the unlock record, so no counter is kept: with A, B and C listed and A
    /// unlocked, this gives B.
    /// </summary>
    private string? NextGame => Array.Find(unlockMiniGameSequence, id => !Visitor.MiniGame.IsUnlock(id));

    public override bool TryUseProp()
    {
        if (Array.Find(requirePropID, Visitor.PropMgr.CanUseProp) is not { } propID) return false;
        if (NextGame is not { } game)
        {
            Log.Error($"SequenceUnlockPropUseArea: 游戏都已解锁却还能使用道具{propID}，检测游戏逻辑");
            return false;
        }

        // Spent only after NextGame has given an id, so a finished series costs no prop.
        Visitor.PropMgr.TryUseProp(propID);
        Visitor.MiniGame.TryUnlock(game);
        OnUsePropSuccess();
        return true;
    }
}
