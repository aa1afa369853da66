namespace VudIruv;

// Screen positions are pixels from the bottom left. Overloads without a camera use the main one.
public static partial class ZunTool
{
    private const int AllLayers = -1;
    private const string NoCamera = "Camera can not be null";

    public static SceneObject? PickObject(Vector2 screenPos, int laymask = AllLayers) =>
        PickObject(screenPos, Camera.Main, laymask);

    /// <summary>The object of the nearest 3D collider under the point.</summary>
    public static SceneObject? PickObject(Vector2 screenPos, Camera? camera, int laymask = AllLayers) =>
        camera.IsAlive() ? PickObjects(screenPos, camera, laymask).FirstOrDefault() : null;

    public static List<SceneObject> PickObjects(Vector2 screenPos, int laymask = AllLayers) =>
        PickObjects(screenPos, Camera.Main, laymask);

    public static List<SceneObject> PickObjects(Vector2 screenPos, Camera? camera, int laymask = AllLayers) =>
        Space3D.Cast(Required(camera).ScreenToRay(screenPos), laymask).ConvertAll(hit => hit.SceneObject);

    public static SceneObject? PickObject2D(Vector2 screenPos, int laymask = AllLayers) =>
        PickObject2D(screenPos, Camera.Main, laymask);

    /// <summary>The object of the first 2D collider under the point.</summary>
    public static SceneObject? PickObject2D(Vector2 screenPos, Camera? camera, int laymask = AllLayers) =>
        PickObjects2D(screenPos, camera, laymask).FirstOrDefault();

    public static List<SceneObject> PickObjects2D(Vector2 screenPos, int laymask = AllLayers) =>
        PickObjects2D(screenPos, Camera.Main, laymask);

    public static List<SceneObject> PickObjects2D(Vector2 screenPos, Camera? camera, int laymask = AllLayers) =>
        Space2D.Cast(Required(camera).ScreenToRay(screenPos), laymask).ConvertAll(hit => hit.SceneObject);

    /// <summary>The object that a pointer event at the point would reach first.</summary>
    public static SceneObject? PickObjectUI(Vector2 screenPos) => Raycaster.Topmost(screenPos)?.Object;

    public static bool IsTouchedUI(Vector2 screenPos) => PickObjectUI(screenPos)?.Layer == Layers.UI;

    public static SceneObject? GetPickByFinger(Vector2 fingerPos, string? layerName) =>
        GetPickByFinger(fingerPos, MaskOrAll(layerName));

    /// <summary>The object under the point, 2D colliders before 3D ones.</summary>
    public static SceneObject? GetPickByFinger(Vector2 fingerPos, int layerMask) =>
        PickObject2D(fingerPos, layerMask) ?? PickObject(fingerPos, layerMask);

    public static List<SceneObject> GetPicksByFinger(Vector2 fingerPos, string? layerName) =>
        GetPicksByFinger(fingerPos, MaskOrAll(layerName));

    public static List<SceneObject> GetPicksByFinger(Vector2 fingerPos, int layerMask) =>
        [.. PickObjects2D(fingerPos, layerMask), .. PickObjects(fingerPos, layerMask)];

    /// <summary>A camera that draws the layer; the main one if it does.</summary>
    public static Camera? FindCameraForLayer(int layer)
    {
        if (Camera.Main is { } main && main.CullingMask.Contains(layer)) return main;
        foreach (var camera in Camera.All)
        {
            if (camera.CullingMask.Contains(layer)) return camera;
        }

        return null;
    }

    public static Vector3 WorldToScreenPos(Vector3 pos) => WorldToScreenPos(pos, Camera.Main);

    public static Vector3 WorldToScreenPos(Vector3 pos, Camera? camera)
    {
        if (!camera.IsAlive()) Log.Error(NoCamera);
        return Required(camera).WorldToScreen(pos);
    }

    public static Vector3 ScreenToWorldPos(Vector2 screenPos) => ScreenToWorldPos(screenPos, Camera.Main);

    /// <summary>The point of the plane z = 0 that lies under a screen position.</summary>
    public static Vector3 ScreenToWorldPos(Vector2 screenPos, Camera? camera)
    {
        var ray = Required(camera).ScreenToRay(screenPos);
        return ray.PointAt(-ray.Origin.Z / ray.Direction.Z);
    }

    public static Vector3 WorldToUIPosition(Vector3 pos) => WorldToScreenPos(pos);

    public static Vector3 UIToWorldPosition(Vector3 pos) => ScreenToWorldPos(pos.XY);

    public static Vector2 GetCameraSizeInPixel(Camera camera) => GetCameraSizeInPixel(camera.OrthographicSize);

    /// <summary>A camera's view in the pixels of the art, not of the screen.</summary>
    public static Vector2 GetCameraSizeInPixel(float orthographicSize) =>
        new Vector2((float)Screen.Width / Screen.Height, 1) * (2 * orthographicSize * Sprite.PixelsPerUnit);

    private static Camera Required(Camera? camera) =>
        camera.OrNull() ?? throw new ArgumentNullException(nameof(camera), NoCamera);

    private static int MaskOrAll(string? layerName) => string.IsNullOrEmpty(layerName) ? AllLayers : MaskOf(layerName);
}
