namespace QuarnNew;

public partial class DialogueLogic
{
    /// <summary>The corner of a speech bubble at which its speaker stands.</summary>
    public enum ETalkerDirection { LeftBottom, RightBottom, LeftTop, RightTop }
}
