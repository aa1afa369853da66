namespace VudIruv;

/// <summary>Components that are added when they are missing.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this Component comp) where T : Component, new() =>
        comp.SceneObject.GetOrAddComponent<T>();

    public static T GetOrAddComponent<T>(SceneObject go) where T : Component, new() => go.GetOrAddComponent<T>();
}
