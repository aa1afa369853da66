/*
 * Picks what to narrate when turned on: a group id wins over the list, and with neither nothing is
 * shown. ReName labels the scene object with the group's description.
 */
namespace QuarnNew;

/// <summary>Narrates a dialogue group, or else a list of lines.</summary>
public class DialogueBarShowTrigger : RepeatableTrigger, IReNameAble
{
    /// <summary>Silences the trigger.</summary>
    public bool needDemo;

    [DialogueGroupId] public string dialogueGroupId = "";
    [LocalizeId] public List<string> dialogueList = [];

    /// <summary>
    /// An id without group data gives the plain class name.
    /// </summary>
    public void ReName() => SceneObject.Name = DialogueGroupCfg.Instance.GetData(dialogueGroupId) is { } group
        ? $"{nameof(DialogueBarShowTrigger)}_{group.Description}"
        : nameof(DialogueBarShowTrigger);

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        // Stands after the base call, so a silenced trigger still goes through the base class's
        // handling.
        if (needDemo) return;
        if (dialogueGroupId != "") Visitor.Dialogue.ShowDialogueGroupOnBar(dialogueGroupId, true);
        else if (dialogueList.Count > 0) Visitor.Dialogue.ShowDialogues(dialogueList);
    }
}
