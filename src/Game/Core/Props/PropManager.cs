namespace QuarnNew;

/// <summary>The inventory: what has been picked up, what is carried, and the one prop in the player's hand.</summary>
public class PropManager
{
    /// <summary>The layer on which use areas are looked for.</summary>
    public const string UseLayer = "PropUse";

    private string _holdingPropID = "";

    /// <summary>A pick-up is under way, and no other may start. The prop bar clears this when it takes the prop in.</summary>
    public bool HasPropPickUp { get; set; }

    public string HoldingPropID => _holdingPropID;

    public int BackpackPropCount => Backpack.PropCount;

    private static PropBackpackSaveData Backpack => PropBackpackSaveData.Instance;

    /// <summary>The game id that a prop's use unlocks. It is why no prop can be used twice.</summary>
    public static string GetPropMatchGameId(string propId) => $"PropGameId/{propId}_Used";

    public bool IsHoldingProp() => _holdingPropID != "";

    public void HoldProp(string propID)
    {
        if (ContainsPropInBackpack(propID)) _holdingPropID = propID;
        else Log.Error("试图使用背包里没有的道具: " + propID);
    }

    public void CancelHoldProp() => _holdingPropID = "";

    public bool ContainsPropInBackpack(string propID) => Backpack.Contains(propID);

    public bool HavePickedProp(string propID) => PropSaveData.Instance.HaveProp(propID);

    public PropVO GetPropInfo(string propID) => PropCfg.Instance.GetData(propID);

    public List<PropVO> BackpackProps() => Backpack.PropList().ConvertAll(entry => GetPropInfo(entry.propID));

    public void BackpackProps(List<PropVO> result)
    {
        result.Clear();
        result.AddRange(BackpackProps());
    }

    public void PickUpProp(string propID) => PickUpProp(new PropGetPickedArgs(Vector3.Zero, propID));

    public void PickUpProp(PropGetPickedArgs args)
    {
        PropSaveData.Instance.PickProp(args.propId);
        Backpack.AddProp(args.propId);
        Visitor.EventCenter.PostEvent(EventConst.PickUpProp, args);
    }

    /// <summary>Whether this prop is the one in hand, and has not been used before.</summary>
    public bool CanUseProp(string propID) =>
        IsHoldingProp() && _holdingPropID == propID && ContainsPropInBackpack(propID)
        && !Visitor.MiniGame.IsUnlock(GetPropMatchGameId(propID));

    /// <summary>An area offers to take this prop; true when it has been used.</summary>
    public bool TryUseProp(string propID)
    {
        if (!CanUseProp(propID)) return false;
        Visitor.MiniGame.Unlock(GetPropMatchGameId(propID));
        UseProp(propID);
        return true;
    }

    /// <summary>Counts a use; true when that was the prop's last, and it has left the backpack.</summary>
    public bool UseProp(string propID)
    {
        if (Backpack.Get(propID) is not { } entry) return false;
        Backpack.UseProp(propID);
        var isUsedUp = entry.usageCount >= GetPropInfo(propID).UsageCount;
        if (isUsedUp) Backpack.RemoveProp(propID);
        Visitor.EventCenter.PostEvent(EventConst.UseProp, UserPropArgs.Create(propID, isUsedUp));
        return isUsedUp;
    }

    /// <summary>Offers the held prop to the areas under the pointer. If none takes it, it stays in hand.</summary>
    public bool CheckProp()
    {
        var areas =
            TouchUtility.PickObjectsOfType<PropUseAreaBase>(Input.PointerPosition, Visitor.SceneCamera, LayerMask.Of(UseLayer));
        if (areas.Find(area => area.TryUseProp()) is not { } taker) return false;

        CancelHoldProp();
        var args = new UsePropInputArgs(taker.Transform.Position);
        Visitor.EventCenter.PostEvent(EventConst.UsePropInput, args);
        Visitor.EventCenter.PostUntypedEvent(EventConst.UsePropInput, args);
        return true;
    }

    /// <summary>The lines said when a prop is dropped on something that keeps no line of its own for it.</summary>
    public const string RefusedDialogueGroup = "Prop_Refused";

    /// <summary>
    /// After a refused drop: says the line that the place under the pointer keeps for the held prop, else, over anything that
    /// can be touched, one of the shared lines. Returns whether it said anything.
    /// </summary>
    public bool RemarkOnRefusal()
    {
        if (!IsHoldingProp()) return false;
        var hits = ZunTool.PickObjects2D(Input.PointerPosition, Visitor.SceneCamera);
        foreach (var hit in hits)
        {
            if (hit.GetComponentInParent<PropRemarks>()?.RemarkOn(_holdingPropID) is not { } says) continue;
            Feedback.Say(says);
            return true;
        }

        if (hits.Count == 0) return false;
        Feedback.Say(RefusedDialogueGroup);
        return true;
    }

    /// <summary>As <see cref="CheckProp"/>, but the prop is let go either way.</summary>
    public void EndDrag()
    {
        CheckProp();
        CancelHoldProp();
    }

    /// <summary>Starts a mode in which any release over the scene drops the held prop there.</summary>
    public void StartListenInput() => Visitor.Driver?.AddFrameUpdate(ListeningInput);

    public void StopListenInput() => Visitor.Driver?.RemoveFrameUpdate(ListeningInput);

    private void ListeningInput()
    {
        if (Input.WentUp(PointerButton.Left) && !TouchUtility.IsTouchedUI(Input.PointerPosition)) EndDrag();
    }
}
