namespace QuarnNew;

/// <summary>A line, who speaks it, and where.</summary>
[Obsolete("Use dialogue groups.")]
public record struct Conversation(
    DialogueVO dialogueVo, Vector2 screenPos, DialogueLogic.ETalkerDirection direction, string talker);
