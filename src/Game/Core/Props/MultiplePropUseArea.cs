namespace QuarnNew;

/// <summary>Takes several props, each for a game id of its own.</summary>
public class MultiplePropUseArea : PropUseAreaBase
{
    public PropUseInfo[] propInfos = [];

    protected override bool HasServed => propInfos.All(info => Visitor.MiniGame.IsUnlock(info.unlockMiniGame));

    public override bool TryUseProp()
    {
        if (Array.Find(propInfos, info => Visitor.PropMgr.TryUseProp(info.requirePropID)) is not { } used) return false;
        if (used.unlockMiniGame != GameUtility.NoId) Visitor.MiniGame.TryUnlock(used.unlockMiniGame);
        OnUsePropSuccess();
        return true;
    }

    /// <summary>A prop and what it unlocks.</summary>
    public class PropUseInfo
    {
        [PropId] public string requirePropID = "";
        [UnlocksGameId] public string unlockMiniGame = "";
    }
}
