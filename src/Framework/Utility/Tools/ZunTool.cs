using System.Diagnostics.CodeAnalysis;

namespace VudIruv;

/// <summary>
/// The framework's toolbox, one file to a subject. This one switches, copies, names and destroys scene objects.
/// </summary>
public static partial class ZunTool
{
    /// <param name="compatibilityMode">Whether switching on also brings back children that were all switched off.</param>
    public static void SetActive(SceneObject? go, bool state, bool compatibilityMode = true)
    {
        if (!go.IsAlive()) return;
        if (state) Activate(go.Transform, compatibilityMode);
        else Deactivate(go.Transform);
    }

    public static void SetActiveSelf(SceneObject? go, bool state) => go.OrNull()?.SetActive(state);

    public static void SetActiveChildren(SceneObject? go, bool state)
    {
        if (!go.IsAlive()) return;
        foreach (var child in go.Transform.GetAllChilds()) SetActive(child.SceneObject, state, compatibilityMode: false);
    }

    public static bool IsActive([NotNullWhen(true)] Component? behaviour) =>
        behaviour.IsAlive() && behaviour.Enabled && behaviour.SceneObject.ActiveInHierarchy;

    public static bool IsActive([NotNullWhen(true)] SceneObject? go) => go.IsAlive() && go.ActiveInHierarchy;

    /// <summary>Whether <paramref name="parent"/> is <paramref name="child"/> itself or one of its ancestors.</summary>
    public static bool IsChild(Transform? parent, Transform? child) =>
        parent.IsAlive() && child.IsAlive() && (child == parent || IsChild(parent, child.Parent));

    public static void SetColliderTrigger(SceneObject go, bool trigger, bool includeChildren = false)
    {
        go.GetComponent<Collider2D>()?.IsTrigger = trigger;
        foreach (var collider in includeChildren ? go.GetComponentsInChildren<Collider2D>() : []) collider.IsTrigger = trigger;
    }

    /// <summary>A copy of the template under the parent, placed as the template is.</summary>
    public static SceneObject Instance(SceneObject obj, Transform? parent)
    {
        var copy = Template.Instantiate(obj, parent);
        ResetTransform(copy.Transform, obj.Transform);
        return copy;
    }

    public static T? Instance<T>(SceneObject obj, Transform? parent) where T : class
    {
        var copy = Instance(obj, parent);
        return copy as T ?? copy.GetComponent<T>();
    }

    /// <summary>Gives <paramref name="current"/> the local placement of <paramref name="other"/>.</summary>
    public static void ResetTransform(Transform current, Transform other)
    {
        current.LocalPosition = other.LocalPosition;
        current.LocalEulerAngles = other.LocalEulerAngles;
        current.LocalScale = other.LocalScale;
        if (current is not RectTransform rect || other is not RectTransform otherRect) return;

        rect.OffsetMin = otherRect.OffsetMin;
        rect.OffsetMax = otherRect.OffsetMax;
        rect.SizeDelta = otherRect.SizeDelta;
    }

    public static void ResetRectTransformOffset(Transform child)
    {
        if (child is RectTransform rect) rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
    }

    /// <summary>Destroys the children. They are detached first, so the transform is empty at once.</summary>
    public static void CleanChildren(Transform? transform)
    {
        while (transform.IsAlive() && transform.ChildCount > 0)
        {
            var child = transform.GetChild(0);
            child.SetParent(null);
            DestroyObject(child.SceneObject);
        }
    }

    public static void DestroyObject(EngineObject? obj) => obj.Destroy();

    public static void DestroyObjects(IEnumerable<EngineObject?> objects)
    {
        foreach (var obj in objects) DestroyObject(obj);
    }

    public static T? FindInParents<T>(SceneObject? go) where T : class => go.OrNull()?.GetComponentInParent<T>();

    public static T? FindInParents<T>(Transform? trans) where T : class => trans.OrNull()?.GetComponentInParent<T>();

    /// <summary>The names from the root down to the object, joined with backslashes.</summary>
    public static string GetHierarchy(SceneObject? obj) => string.Join('\\', NamesBelow(null, obj));

    /// <summary>The names from below <paramref name="root"/> down to the object, joined with slashes.</summary>
    public static string GetUIHierarchy(SceneObject? obj, SceneObject? root) => string.Join('/', NamesBelow(root, obj));

    /// <summary>Calls a method by name on the object of that name, when there is one.</summary>
    public static void EngineSendMessage(string goName, string handleName, object? param) =>
        Stage.Find(goName)?.Tell(handleName, param);

    private static Stack<string> NamesBelow(SceneObject? root, SceneObject? obj)
    {
        var names = new Stack<string>();
        for (; obj.IsAlive() && obj != root; obj = obj.Transform.Parent?.SceneObject) names.Push(obj.Name);
        return names;
    }

    private static void Activate(Transform t, bool compatibilityMode)
    {
        t.SceneObject.SetActive(true);
        if (!compatibilityMode) return;

        foreach (var child in t)
        {
            if (child.SceneObject.Active) return;
        }

        for (var i = 0; i < t.ChildCount; i++) Activate(t.GetChild(i), compatibilityMode);
    }

    private static void Deactivate(Transform t) => t.SceneObject.SetActive(false);
}
