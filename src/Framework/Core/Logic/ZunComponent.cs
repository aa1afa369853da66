/*
 * Lookups start from the bound Asset, so before binding and after Destroy they give null, or an
 * empty array where several components are asked for, and do not throw. Those that take a path go
 * through GetChild first, and give null when it finds no child.
 */
namespace VudIruv;

/// <summary>A logic that looks up components on its object, or on a child by a slash-separated path.</summary>
public class ZunComponent : ZunLogic
{
    /// <summary>
    /// Also null when the object's transform is not a RectTransform.
    /// </summary>
    private protected RectTransform? RectRoot => Asset?.Transform as RectTransform;

    public T? GetComponent<T>() where T : class => Asset?.GetComponent<T>();

    public Component? GetComponent(Type type) => Asset?.GetComponent(type);

    public T[] GetComponents<T>() where T : class => Asset?.GetComponents<T>() ?? [];

    public Component[] GetComponents(Type type) => Asset?.GetComponents(type) ?? [];

    public T? GetComponent<T>(string path) where T : class => GetChild(path)?.GetComponent<T>();

    public Component? GetComponent(string path, Type type) => GetChild(path)?.SceneObject.GetComponent(type);

    public Component? GetComponent(string path, string type) => GetChild(path)?.SceneObject.GetComponent(type);

    public Transform? GetChild(string path) => Asset?.Transform.Find(path);
}
