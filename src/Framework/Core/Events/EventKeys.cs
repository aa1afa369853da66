namespace VudIruv;

/// <summary>The keys under which events of one signature are stored, remembered so that a post builds no string.</summary>
internal sealed class EventKeys(string suffix)
{
    public static readonly EventKeys Untyped = new("_object");

    private readonly Dictionary<string, string> _keys = [];

    public string this[string eventName] =>
        _keys.TryGetValue(eventName, out var key) ? key : _keys[eventName] = eventName + suffix;

    /// <summary>The keys for a handler type: the event name, then "_" and the short name of each argument type.</summary>
    public static EventKeys Of<THandle>() where THandle : Delegate => Signature<THandle>.Keys;

    private static class Signature<THandle>
    {
        public static readonly EventKeys Keys =
            new(string.Concat(typeof(THandle).GenericTypeArguments.Select(type => "_" + type.Name)));
    }
}
