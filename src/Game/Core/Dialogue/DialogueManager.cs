namespace QuarnNew;

/// <summary>The game's dialogue manager.</summary>
public class DialogueManager : BaseDialogueManager;
