namespace QuarnNew.Nodes;

/// <summary>Lines that each have their own speaker and place.</summary>
public class MultipleDialogue : DialogueTask
{
    public SingleDialogueParam[] param = [];

    /// <summary>One line.</summary>
    public class SingleDialogueParam
    {
        public string dialogue = "";
        public string talker = "";
        public DialogueLogic.ETalkerDirection direction;
        public SharedTransform displayAnchor = new();
    }
}
