namespace QuarnNew;

/// <summary>A UI element that its bar places.</summary>
public class LayoutItem : BaseObject
{
    public Vector2 TargetPosition { get; set; }
}
