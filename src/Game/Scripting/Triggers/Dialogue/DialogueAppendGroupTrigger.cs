namespace QuarnNew;

/// <summary>Gives cards new things to say.</summary>
public class DialogueAppendGroupTrigger : TriggerObject, IReNameAble
{
    public List<Data> data = [];

    public void ReName() { }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var entry in data) Visitor.Dialogue.AppendDialogueGroupToCard(entry.cardId, entry.dialogueGroupId);
    }

    /// <summary>A card and the group that it gains.</summary>
    public class Data
    {
        [CardId] public string cardId = "";
        [DialogueGroupId] public string dialogueGroupId = "";
    }
}
