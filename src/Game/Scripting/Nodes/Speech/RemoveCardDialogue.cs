namespace QuarnNew.Nodes;

/// <summary>A placeholder that succeeds without acting.</summary>
public class RemoveCardDialogue : ActionTask
{
    [CardId] public string cardId = "";
    public List<string> dialogues = [];
}
