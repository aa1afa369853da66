namespace VudIruv;

/// <summary>
/// Named events between objects that do not know each other. A post calls its listeners at once, in the order they were
/// added, over the list as it stood when the post began. Values are part of the key, by their <i>static</i> type: a listener
/// for <c>"Score"</c> with an int never hears <c>"Score"</c> posted with a float.
/// </summary>
public class EventCenter
{
    private Dictionary<string, Delegate?>? eventHandles;

    public void AddListener(string eventName, EventHandle handle) => Add(eventName, handle);

    /// <summary>Adds an untyped listener. Only <see cref="PostUntypedEvent"/> reaches it.</summary>
    public void AddListener(string eventName, EventHandle<object?> handle) => Add(EventKeys.Untyped[eventName], handle);

    public void AddListener<T>(string eventName, EventHandle<T> handle) => AddTyped(eventName, handle);

    public void AddListener<T1, T2>(string eventName, EventHandle<T1, T2> handle) => AddTyped(eventName, handle);

    public void AddListener<T1, T2, T3>(string eventName, EventHandle<T1, T2, T3> handle) => AddTyped(eventName, handle);

    public void AddListener<T1, T2, T3, T4>(string eventName, EventHandle<T1, T2, T3, T4> handle) => AddTyped(eventName, handle);

    public void RemoveListener(string eventName, EventHandle handle) => Remove(eventName, handle);

    public void RemoveListener(string eventName, EventHandle<object?> handle) => Remove(EventKeys.Untyped[eventName], handle);

    public void RemoveListener<T>(string eventName, EventHandle<T> handle) => RemoveTyped(eventName, handle);

    public void RemoveListener<T1, T2>(string eventName, EventHandle<T1, T2> handle) => RemoveTyped(eventName, handle);

    public void RemoveListener<T1, T2, T3>(string eventName, EventHandle<T1, T2, T3> handle) => RemoveTyped(eventName, handle);

    public void RemoveListener<T1, T2, T3, T4>(string eventName, EventHandle<T1, T2, T3, T4> handle) =>
        RemoveTyped(eventName, handle);

    public void PostEvent(string eventName)
    {
        switch (eventHandles?.GetValueOrDefault(eventName))
        {
            case null: break;
            case EventHandle handle: handle(); break;
            case EventHandle<object?> untyped: untyped(null); break;
            default: throw new InvalidOperationException($"事件{eventName}包含着不同类型的委托");
        }
    }

    public void PostEvent<T>(string eventName, T value)
    {
        if (eventHandles is null) return;
        var key = EventKeys.Of<EventHandle<T>>()[eventName];
        switch (eventHandles.GetValueOrDefault(key))
        {
            case null: break;
            case EventHandle<T> handle: handle(value); break;
            case EventHandle<object?> untyped: untyped(value); break;
            case var other: throw Mismatch(key, other);
        }
    }

    public void PostEvent<T1, T2>(string eventName, T1 value1, T2 value2) =>
        FindTyped<EventHandle<T1, T2>>(eventName)?.Invoke(value1, value2);

    public void PostEvent<T1, T2, T3>(string eventName, T1 value1, T2 value2, T3 value3) =>
        FindTyped<EventHandle<T1, T2, T3>>(eventName)?.Invoke(value1, value2, value3);

    public void PostEvent<T1, T2, T3, T4>(string eventName, T1 value1, T2 value2, T3 value3, T4 value4) =>
        FindTyped<EventHandle<T1, T2, T3, T4>>(eventName)?.Invoke(value1, value2, value3, value4);

    /// <summary>Calls the untyped listeners of a name, and no others.</summary>
    public void PostUntypedEvent(string eventName, object? value) =>
        Find<EventHandle<object?>>(EventKeys.Untyped[eventName])?.Invoke(value);

    /// <summary>Drops the listeners of a name that take no value; those that take values stay.</summary>
    public void RemoveEvent(string eventName) => eventHandles?.Remove(eventName);

    public void RemoveAllEvent() => eventHandles?.Clear();

    private void AddTyped<THandle>(string eventName, THandle handle) where THandle : Delegate =>
        Add(EventKeys.Of<THandle>()[eventName], handle);

    private void RemoveTyped<THandle>(string eventName, THandle handle) where THandle : Delegate =>
        Remove(EventKeys.Of<THandle>()[eventName], handle);

    private THandle? FindTyped<THandle>(string eventName) where THandle : Delegate =>
        Find<THandle>(EventKeys.Of<THandle>()[eventName]);

    private void Add(string key, Delegate handle)
    {
        eventHandles ??= [];
        var stored = eventHandles.GetValueOrDefault(key);
        if (stored is not null && stored.GetType() != handle.GetType())
            throw new InvalidOperationException($"尝试添加两种不同类型的委托,委托1为{stored.GetType()}，委托2为{handle.GetType()}");
        eventHandles[key] = Delegate.Combine(stored, handle);
    }

    private void Remove(string key, Delegate handle)
    {
        if (eventHandles?.GetValueOrDefault(key) is not { } stored) return;
        if (stored.GetType() != handle.GetType())
            throw new InvalidOperationException(
                $"尝试移除不同类型的事件，事件名{key},已存储的委托类型{stored.GetType()},当前事件委托{handle.GetType()}");
        eventHandles[key] = Delegate.Remove(stored, handle);
    }

    private THandle? Find<THandle>(string key) where THandle : Delegate => eventHandles?.GetValueOrDefault(key) switch
    {
        null => null,
        THandle handle => handle,
        var other => throw Mismatch(key, other),
    };

    private static InvalidOperationException Mismatch(string key, Delegate stored) =>
        new($"事件{key}包含着不同类型的委托{stored.GetType()}");
}
