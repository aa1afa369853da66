namespace QuarnNew.Nodes;

/// <summary>Lines of one speaker, with a choice of places.</summary>
public class DialogRandom : DialogueTask
{
    public string[] dialogues = [];
    public string talker = "";
    public DialogueLogic.ETalkerDirection direction;
    public SharedTransform[] displayAnchor = [];
}
