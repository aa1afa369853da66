namespace VudIruv;

/// <summary>The base of objects that raise events of their own, on a private <see cref="EventCenter"/>.</summary>
public class EventDispatcher
{
    private readonly EventCenter _eventCenter = new();

    public void AddListener(string eventName, EventHandle handle) => _eventCenter.AddListener(eventName, handle);

    public void AddListener<T>(string eventName, EventHandle<T> handle) => _eventCenter.AddListener(eventName, handle);

    public void AddListener<T1, T2>(string eventName, EventHandle<T1, T2> handle) => _eventCenter.AddListener(eventName, handle);

    public void AddListener<T1, T2, T3>(string eventName, EventHandle<T1, T2, T3> handle) =>
        _eventCenter.AddListener(eventName, handle);

    public void RemoveListener(string eventName, EventHandle handle) => _eventCenter.RemoveListener(eventName, handle);

    public void RemoveListener<T>(string eventName, EventHandle<T> handle) => _eventCenter.RemoveListener(eventName, handle);

    public void RemoveListener<T1, T2>(string eventName, EventHandle<T1, T2> handle) =>
        _eventCenter.RemoveListener(eventName, handle);

    public void RemoveListener<T1, T2, T3>(string eventName, EventHandle<T1, T2, T3> handle) =>
        _eventCenter.RemoveListener(eventName, handle);

    public void DispatchEvent(string eventName) => _eventCenter.PostEvent(eventName);

    public void DispatchEvent<T>(string eventName, T value) => _eventCenter.PostEvent(eventName, value);

    public void DispatchEvent<T1, T2>(string eventName, T1 value1, T2 value2) =>
        _eventCenter.PostEvent(eventName, value1, value2);

    public void DispatchEvent<T1, T2, T3>(string eventName, T1 value1, T2 value2, T3 value3) =>
        _eventCenter.PostEvent(eventName, value1, value2, value3);

    public void RemoveEvent(string eventName) => _eventCenter.RemoveEvent(eventName);

    public void RemoveAllEvent() => _eventCenter.RemoveAllEvent();
}
