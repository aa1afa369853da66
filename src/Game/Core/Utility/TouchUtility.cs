namespace QuarnNew;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class TouchUtility
{
    public static SceneObject[] PickObjects(Vector2 screenPos, Camera? camera, LayerMask layer) =>
        [.. ZunTool.PickObjects2D(screenPos, camera, layer.Bits)];

    public static List<T> PickObjectsOfType<T>(Vector2 screenPos, Camera? camera, LayerMask layer) where T : class =>
        ComponentsOf<T>(PickObjects(screenPos, camera, layer));

    /// <summary>Whatever the event system would hit, topmost first.</summary>
    public static List<SceneObject> PickObjectUIs(Vector2 screenPos)
    {
        List<PointerHit> hits = [];
        Raycaster.All(screenPos, hits);
        return hits.ConvertAll(hit => hit.Object);
    }

    public static List<T> PickUIOfType<T>(Vector2 screenPos) where T : class => ComponentsOf<T>(PickObjectUIs(screenPos));

    /// <summary>Whether the topmost thing there is on the UI layer.</summary>
    public static bool IsTouchedUI(Vector2 screenPos) => ZunTool.IsTouchedUI(screenPos);

    public static bool IsLeftMouseClick(PointerEvent eventData) => eventData.Button == PointerButton.Left;

    private static List<T> ComponentsOf<T>(IEnumerable<SceneObject> objects) where T : class =>
        [.. objects.Select(each => each.GetComponent<T>()).OfType<T>()];
}
