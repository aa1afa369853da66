namespace QuarnNew;

/// <summary>
/// Unlocks the puzzle below it whenever it is enabled again. The first time, at the scene's start, does not count.
/// </summary>
public class UnlockGameWhenEnable : BaseObject
{
    private int count;

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (++count > 1 && GetComponentInChildren<MiniGame>() is { } game) Visitor.MiniGame.Unlock(game.miniGameID);
    }
}
