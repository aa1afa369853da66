namespace VudIruv;

/// <summary>Remembers the last component looked up from each object. Not the pool of logic components of the same name.</summary>
public sealed class ComponentPool
{
    static ComponentPool() => ProcessState.OnReset(Instance.Components.Clear);

    public static ComponentPool Instance { get; } = new();

    public Dictionary<int, object?> Components { get; } = [];

    public T? GetComponent<T>(Component component) where T : class => LookUp<T>(component.InstanceId, component.SceneObject);

    public T? GetComponent<T>(SceneObject component) where T : class => LookUp<T>(component.InstanceId, component);

    /// <summary>Never looks twice: what was remembered, null included, is the answer.</summary>
    public T? GetComponentNotReGet<T>(Component component) where T : class =>
        Components.TryGetValue(component.InstanceId, out var known) ? known as T : GetComponent<T>(component);

    private T? LookUp<T>(int key, SceneObject owner) where T : class =>
        Components.GetValueOrDefault(key) is T known && (known as EngineObject).IsAlive()
            ? known
            : (T?)(Components[key] = owner.GetComponent<T>());
}
