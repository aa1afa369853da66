namespace QuarnNew;

/// <summary>Where in the UI camera's space the effect of a used prop plays.</summary>
public class PropUseEffectHandleArgs : IUIParam
{
    public Vector2 screenPos;

    public static PropUseEffectHandleArgs Create(Vector2 screenPos) => new() { screenPos = screenPos };
}
