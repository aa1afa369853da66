using System.Diagnostics.CodeAnalysis;

namespace Offcuts.Engine;

/// <summary>A named node of the scene tree that holds components.</summary>
public sealed class SceneObject : EngineObject
{
    private Component[] _components;
    private bool _isDormantRoot;
    private bool _isDying;
    private CancellationTokenSource? _lifetime;

    /// <summary>Makes an active object in the running scene, or inside a template when the parent is part of one.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="parent">Its parent, or null for a root.</param>
    /// <param name="isRect">Gives the object a <see cref="RectTransform"/>, as UI needs.</param>
    public SceneObject(string name = "Object", Transform? parent = null, bool isRect = false)
        : this(name, isRect, isDormant: false) => Transform.AttachNew(parent);

    private SceneObject(string name, bool isRect, bool isDormant)
    {
        Name = name;
        Transform = isRect ? new RectTransform() : new Transform();
        Transform.SceneObject = this;
        _components = [Transform];
        _isDormantRoot = isDormant;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Path} is not a UI object: it has no rect.");

    /// <summary>The object's own flag, whatever its ancestors say.</summary>
    public bool Active { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a dormant tree: nothing in it runs, and it is there to be copied.</summary>
    public bool IsTemplate => Transform.Root.SceneObject._isDormantRoot;

    /// <summary>On a root, keeps it and its children through scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>A snapshot in the order of adding, the transform first; later changes do not disturb it.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>Cancelled when this object is destroyed.</summary>
    public CancellationToken Lifetime => _isDying ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>Starts a dormant tree, to be filled and then copied or given to <see cref="Stage.Add"/>. Any thread may.</summary>
    public static SceneObject Dormant(string name, bool isRect = false) => new(name, isRect, isDormant: true);

    public void SetActive(bool active)
    {
        if (Active == active)
            return;

        Active = active;
        RefreshActivity();
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before its creation hook.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Append(component);
        configure?.Invoke(component);
        component.SyncHooks();
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Append(component);
        component.SyncHooks();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    public Component? GetComponent(Type type) => Array.Find(_components, type.IsInstanceOfType);

    /// <summary>Finds a component by the short or full name of its class or of a base class.</summary>
    public Component? GetComponent(string typeName) => Array.Find(_components, component =>
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == typeName || type.FullName == typeName)
                return true;
        }

        return false;
    });

    public T[] GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    public Component[] GetComponents(Type type) => Array.FindAll(_components, type.IsInstanceOfType);

    /// <summary>Searches this object, hidden or not, and then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform)
        {
            if ((includeInactive || child.SceneObject.Active) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="GetComponentsInChildren"/> would give to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, hidden or not, and then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if ((includeInactive || node == Transform || node.SceneObject.Active) && node.GetComponent<T>() is { } found)
                return found;
        }

        return null;
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => _components = Array.FindAll(_components, each => each != component);

    internal void LeaveDormancy() => _isDormantRoot = false;

    internal void RefreshActivity()
    {
        if (UpdateActivityFlags())
            SyncHooks();
    }

    /// <summary>Settles the flags of the whole subtree, so that the first hook to run already sees them all.</summary>
    internal bool UpdateActivityFlags()
    {
        var active = Active && !_isDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? !_isDormantRoot);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
        {
            foreach (var component in _components)
                component.StopRoutines();
        }

        foreach (var child in Transform)
            child.SceneObject.UpdateActivityFlags();
        return true;
    }

    internal void SyncHooks()
    {
        foreach (var component in _components)
            component.SyncHooks();
        foreach (var child in Transform)
            child.SceneObject.SyncHooks();
    }

    internal override void DestroyAtOnce() => DestroyTogether([this]);

    /// <summary>Disables every tree before destroying any, so that a disable hook can still read its neighbours.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var doomed = roots.Where(root => !root._isDying).ToArray();
        foreach (var root in doomed)
        {
            root._isDying = true;
            root.RefreshActivity();
        }

        foreach (var root in doomed)
            root.RunDestroyHooks();

        foreach (var root in doomed)
        {
            root.MarkGone();
            root.Transform.Detach();
        }
    }

    private void RunDestroyHooks()
    {
        _isDying = true;
        foreach (var component in _components)
            component.RunDestroyHooks();
        foreach (var child in Transform)
            child.SceneObject.RunDestroyHooks();
        Log.Guard(static self => self._lifetime?.Cancel(), this);
    }

    private void MarkGone()
    {
        IsGone = true;
        foreach (var component in _components)
            component.MarkGone();
        foreach (var child in Transform)
            child.SceneObject.MarkGone();
    }

    private void Append(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException($"{Path} has its transform already; choose a rect when making the object.");

        component.SceneObject = this;
        _components = [.. _components, component];
    }
}
