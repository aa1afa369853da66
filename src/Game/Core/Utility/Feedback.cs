namespace QuarnNew;

/// <summary>The sound and the line with which things in a scene answer. Both are optional, and "" means none.</summary>
internal static class Feedback
{
    public static void Play(string? audioId)
    {
        if (!string.IsNullOrEmpty(audioId)) Visitor.Audio.Sound.Play(audioId);
    }

    public static void Say(string? dialogueGroup)
    {
        if (!string.IsNullOrEmpty(dialogueGroup)) Visitor.Dialogue.ShowDialogueGroupOnBar(dialogueGroup);
    }
}
