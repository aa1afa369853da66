namespace QuarnNew;

public partial class DialogueBar
{
    /// <summary>A line for the bar to show: its text id and sound, whether it is typed in, and whether another follows.</summary>
    public record struct Args(string DialogueId, string? AudioId, bool UseEffect, bool HasNextDialogue);
}
