namespace QuarnNew.Nodes;

/// <summary>A placeholder that succeeds without showing anything. Narrate with a <see cref="DialogueBarShowTrigger"/>.</summary>
public class ShowDialogue : ActionTask
{
    [LocalizeId] public List<string> dialogues = [];
}
