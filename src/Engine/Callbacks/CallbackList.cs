namespace Offcuts.Engine;

/// <summary>A call that content binds: a method or property of an object, with a constant or else the event's value.</summary>
public sealed class BoundCall
{
    public EngineObject? Target;
    public string Method = "";
    public object? Argument;
}

/// <summary>What callback lists share: the calls that content binds, counted apart from run-time listeners.</summary>
public abstract class CallbackListBase
{
    [Authored]
    public List<BoundCall> Bound { get; private set; } = [];

    protected void InvokeBound(object? value)
    {
        for (var i = 0; i < Bound.Count; i++)
        {
            var call = Bound[i];
            if (call.Target.IsAlive() && !MethodLookup.TryCall(call.Target, call.Method, call.Argument ?? value))
                Log.Error($"{call.Target} has no method {call.Method} that this callback can call.");
        }
    }
}

/// <summary>An event that content can bind calls to and code can listen to. Bound calls run first.</summary>
public sealed class CallbackList : CallbackListBase
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>Leaves the bound calls.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        InvokeBound(null);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener);
    }
}

/// <inheritdoc cref="CallbackList"/>
public class CallbackList<T> : CallbackListBase
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    /// <summary>Leaves the bound calls.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value)
    {
        if (Bound.Count > 0)
            InvokeBound(value);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener, value);
    }
}
