namespace QuarnNew.Nodes;

/// <summary>A placeholder that succeeds without acting. Add dialogue with a <see cref="DialogueAppendGroupTrigger"/>.</summary>
public class AddCardDialogue : ActionTask
{
    [CardId] public string cardId = "";
    public List<string> dialogues = [];
    public bool isShowFistDialogues;
    public bool setRedDot;
    public bool completed;
}
