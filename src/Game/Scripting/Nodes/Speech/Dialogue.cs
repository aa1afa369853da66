namespace QuarnNew.Nodes;

/// <summary>Lines of one speaker at one place.</summary>
public class Dialogue : DialogueTask
{
    public string[] dialogues = [];
    public string talker = "";
    public DialogueLogic.ETalkerDirection direction;
    public SharedTransform displayAnchor = new();
}
