/*
 * Spends the held prop on one target: CheckProp in PropManager calls TryUseProp here, which has
 * the manager consume the prop, then gives sound and speech and unlocks the area's game id.
 */
namespace QuarnNew;

/// <summary>Takes one prop, and unlocks one game id for it.</summary>
public class PropUseArea : PropUseAreaBase, IReNameAble
{
    [PropId] public string requirePropID = "";
    [UnlocksGameId] public string unlockMiniGame = "";

    /// <summary>Spoken when the area is pressed.</summary>
    [DialogueGroupId] public string clickDialogueGroup = "";
    [DialogueGroupId] public string useSuccessUpDialogueGroup = "";
    public bool hideIfGameUnlocked = true;
    [AudioId] public string audioId = "";
    public float audioDelay;

    public static List<DropdownItem> DialogueGroupIdList => DialogueGroupCfg._IDList;

    /// <summary>
    /// Either id is enough, so an area with no unlock of its own still counts as served once its
    /// prop has been used. With hideIfGameUnlocked off, Check leaves the area visible.
    /// </summary>
    protected override bool HasServed =>
        hideIfGameUnlocked
        && (Visitor.MiniGame.IsUnlock(unlockMiniGame)
            || Visitor.MiniGame.IsUnlock(PropManager.GetPropMatchGameId(requirePropID)));

    public virtual void ReName() => SceneObject.Name = "PropUseArea->" + PropCfg.Instance.GetData(requirePropID).UIIcon;

    public override bool TryUseProp()
    {
        if (!Visitor.PropMgr.TryUseProp(requirePropID)) return false;
        DelayUtility.Run(audioDelay, () => Feedback.Play(audioId));
        Feedback.Say(useSuccessUpDialogueGroup);
        // The result stays true even when nothing new unlocks, because the prop is already spent
        // and CheckProp must let go of it.
        if (unlockMiniGame != GameUtility.NoId && Visitor.MiniGame.TryUnlock(unlockMiniGame)) OnUsePropSuccess();
        return true;
    }

    public override void OnPointerDown(PointerEvent eventData) => Feedback.Say(clickDialogueGroup);
}
