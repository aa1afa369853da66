namespace VudIruv;

/// <summary>A callback of a <see cref="FinishCallbacks"/> list. A one-shot entry leaves the list once it has run.</summary>
public sealed record FinishEntry(Action Callback, bool OneShot = false);

/// <summary>What to call when a tween ends: the calls that content binds, then each callback that code added, once.</summary>
public sealed class FinishCallbacks : CallbackListBase
{
    // Replaced and never changed, so that holding on to it is as good as a copy.
    private FinishEntry[] _entries = [];

    public int Count => Bound.Count + _entries.Length;

    /// <summary>A callback that is already there keeps its place and its flag.</summary>
    public void Add(Action callback, bool oneShot = false)
    {
        if (IndexOf(callback) < 0) _entries = [.. _entries, new FinishEntry(callback, oneShot)];
    }

    public void Set(Action callback)
    {
        Clear();
        Add(callback);
    }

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
            Log.Guard(entry.Callback);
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
        foreach (var entry in entries) Log.Guard(entry.Callback);
    }

    private int IndexOf(Action callback) => Array.FindIndex(_entries, entry => entry.Callback == callback);
}
