namespace QuarnNew;

/// <summary>Asks the dialogue manager for a group in a bubble at this object.</summary>
public class PopDialogueObject : BaseObject
{
    [DialogueGroupId] public string dialogueGroupId = "";

    public void PopUp() => Visitor.Dialogue.ShowDialogueGroupOnPopForm(dialogueGroupId, Transform.Position);
}
