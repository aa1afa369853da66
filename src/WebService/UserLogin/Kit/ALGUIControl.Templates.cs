namespace TamselGameService.UserLogin;

public static partial class ALGUIControl
{
    public static SceneObject Instance(SceneObject template, Transform? parent) => Template.Instantiate(template, parent);

    public static SceneObject? LoadPrefab(string path)
    {
        var template = Resources.Load<SceneObject>(path);
        if (template is null) Log.Error("未找到预制:" + path);
        return template;
    }

    public static SceneObject? LoadInstancePrefab(string path, Transform? parent) =>
        LoadPrefab(path) is { } template ? Instance(template, parent) : null;

    public static void ResetPosition(Transform t)
    {
        if (t is RectTransform rect) ResetRectTransformOffset(rect);
        else t.LocalPosition = Vector3.Zero;
    }

    public static void ResetRectTransformOffset(RectTransform t) => t.OffsetMin = t.OffsetMax = Vector2.Zero;

    private static T? GetOrLoad<T>(Dictionary<string, T> cache, string name, string path) where T : ALBaseObject
    {
        if (!CheckInit() || string.IsNullOrEmpty(name)) return null;
        if (cache.GetValueOrDefault(name).OrNull() is { } cached) return cached;
        if (LoadInstancePrefab(path, _windowLayerParent) is not { } made) return null;

        ResetPosition(made.Transform);
        if (made.GetComponent<T>() is { } panel) return cache[name] = panel;
        Log.Error(name + "预制未添加ZunWindow脚本!");
        made.DestroyNow();
        return null;
    }

    private static void ChangeUI<T>(ALPanel<T>? panel, bool show, object?[]? args) where T : ALPanel<T>
    {
        if (show)
        {
            panel?.SetTopDepth();
            panel?.Show(args);
        }
        else
        {
            panel?.Close();
        }
    }

    private static void Discard<T>(Dictionary<string, T> cache, string name) where T : ALBaseObject
    {
        if (cache.Remove(name, out var panel)) panel.SceneObject.Destroy();
    }
}
