namespace VudIruv;

/// <summary>A listener that can remove itself: on request, or with <c>autoDispose</c> on the first event it hears.</summary>
public sealed class EventProcess
{
    private readonly string _eventName;
    private readonly bool _autoDispose;
    private EventDispatcher? _dispatcher;
    private EventHandle? _callback;

    public EventProcess(EventDispatcher dispatcher, string eventName, EventHandle? callback, bool autoDispose = true)
    {
        (_dispatcher, _eventName, _callback, _autoDispose) = (dispatcher, eventName, callback, autoDispose);
        dispatcher.AddListener(eventName, HandleEvent);
    }

    public void HandleEvent()
    {
        var callback = _callback;
        if (_autoDispose) Destroy();
        callback?.Invoke();
    }

    public void Destroy()
    {
        _dispatcher?.RemoveListener(_eventName, HandleEvent);
        (_dispatcher, _callback) = (null, null);
    }
}

/// <summary>An <see cref="EventProcess"/> for an event that carries one value.</summary>
public sealed class EventProcess<T>
{
    private readonly string _eventName;
    private readonly bool _autoDispose;
    private EventDispatcher? _dispatcher;
    private EventHandle<T>? _callback;

    public EventProcess(EventDispatcher dispatcher, string eventName, EventHandle<T>? callback, bool autoDispose = true)
    {
        (_dispatcher, _eventName, _callback, _autoDispose) = (dispatcher, eventName, callback, autoDispose);
        dispatcher.AddListener<T>(eventName, HandleEvent);
    }

    public void HandleEvent(T value)
    {
        var callback = _callback;
        if (_autoDispose) Destroy();
        callback?.Invoke(value);
    }

    public void Destroy()
    {
        _dispatcher?.RemoveListener<T>(_eventName, HandleEvent);
        (_dispatcher, _callback) = (null, null);
    }
}
