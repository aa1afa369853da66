namespace QuarnNew;

/// <summary>The names of the events of the dialogue bar and the speech bubbles.</summary>
public static class DialogueEvent
{
    /// <summary>Posted on the dialogue manager itself, with <see cref="DialogueBar.Args"/>.</summary>
    public const string ShowDialogue = nameof(ShowDialogue);

    public const string ShowPopDialogue = nameof(ShowPopDialogue);
    public const string HidePopDialogue = nameof(HidePopDialogue);
    public const string ClosePop = nameof(ClosePop);
}
