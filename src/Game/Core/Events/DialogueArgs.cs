namespace QuarnNew;

/// <summary>A line of speech and its place on the screen.</summary>
public class DialogueArgs
{
    public string localizationKey = "";
    public Vector2 displayPos;
    public DialogueLogic.ETalkerDirection direction;

    public static DialogueArgs Create(string localizationKey, Vector2 displayPos, DialogueLogic.ETalkerDirection direction) =>
        new() { localizationKey = localizationKey, displayPos = displayPos, direction = direction };
}
