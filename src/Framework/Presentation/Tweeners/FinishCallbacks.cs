namespace VudIruv;

/// <summary>A callback of a <see cref="FinishCallbacks"/> list. A one-shot entry leaves the list once it has run.</summary>
public sealed record FinishEntry(Action Callback, bool OneShot = false);

/// <summary>What to call when a tween ends: the calls that content binds, then each callback that code added, once.</summary>
public sealed class FinishCallbacks : CallbackListBase
{
    // Replaced and never changed, so that holding on to it is as good as a copy.
    private FinishEntry[] _entries = [];

    public int Count => Bound.Count + _entries.Length;

    /// <summary>Content may leave an owner without a list; adding to it then only warns.</summary>
    public static void Add(FinishCallbacks? list, Action callback, bool oneShot = false)
    {
        if (list is null) Log.Warning("Attempting to add a callback to a list that's null");
        else list.Add(callback, oneShot);
    }

    /// <inheritdoc cref="Add(FinishCallbacks?, Action, bool)"/>
    public static void Set(FinishCallbacks? list, Action callback)
    {
        list?.Clear();
        Add(list, callback);
    }

    /// <summary>A callback that is already there keeps its place and its flag.</summary>
    public void Add(Action callback, bool oneShot = false)
    {
        if (IndexOf(callback) < 0) _entries = [.. _entries, new FinishEntry(callback, oneShot)];
    }

    public void Set(Action callback) => Set(this, callback);

    public bool Remove(Action callback)
    {
        var index = IndexOf(callback);
        if (index >= 0) _entries = [.. _entries.AsSpan(0, index), .. _entries.AsSpan(index + 1)];
        return index >= 0;
    }

    /// <summary>Drops the bound calls too.</summary>
    public void Clear()
    {
        Bound.Clear();
        _entries = [];
    }

    /// <summary>Walks the live list: a callback that is added meanwhile runs too, and one-shot entries are used up.</summary>
    public void Execute()
    {
        InvokeBound(null);
        for (var i = 0; i < _entries.Length;)
        {
            var entry = _entries[i];
            Run(entry.Callback);
            if (i >= _entries.Length || !ReferenceEquals(_entries[i], entry)) continue;
            if (entry.OneShot) Remove(entry.Callback);
            else i++;
        }
    }

    /// <summary>Runs the entries that are there now, whatever they do to the list, and uses up none.</summary>
    public void ExecuteCopy()
    {
        var entries = _entries;
        InvokeBound(null);
        foreach (var entry in entries) Run(entry.Callback);
    }

    // One failing callback must not keep the others from running. A call made through reflection wraps the failure,
    // whose own message is the one worth reading.
    private static void Run(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error((exception.InnerException ?? exception).Message);
        }
    }

    private int IndexOf(Action callback) => Array.FindIndex(_entries, entry => entry.Callback == callback);
}
