namespace QuarnNew;

/// <summary>One of several objects that give the same prop, each once.</summary>
public class CanMultipleReceiveProp : Prop
{
    /// <summary>The game id that records that this very object was picked.</summary>
    [UnlocksGameId] public string selfGameID = "";

    public override void Check()
    {
        if (Visitor.MiniGame.IsUnlock(selfGameID)) DestroyProp(0);
        else
            SceneObject.SetActive(!GameUtility.IsValidGameID(requireGameUnlocked) || Visitor.MiniGame.IsUnlock(requireGameUnlocked));
    }

    protected override void OnPickUp() => Visitor.MiniGame.Unlock(selfGameID);
}
