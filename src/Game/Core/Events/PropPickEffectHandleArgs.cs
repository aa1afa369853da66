namespace QuarnNew;

/// <summary>The prop that the pick-up effect shows, and where in the UI camera's space.</summary>
public class PropPickEffectHandleArgs : IUIParam
{
    public Vector2 screenPos;
    public string propId = "";

    public static PropPickEffectHandleArgs Create(Vector2 screenPos) => new() { screenPos = screenPos };

    /// <summary>Takes over a pick-up that was reported in the scene's space.</summary>
    internal void SetFromScene(PropGetPickedArgs picked) =>
        (screenPos, propId) = (GameUtility.WorldToScreenPos(picked.pos, Visitor.SceneCamera), picked.propId);
}
