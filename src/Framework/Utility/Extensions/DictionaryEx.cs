/*
 * Reads and writes dictionaries without a prior key check, and keeps dictionaries whose values are
 * lists. The list methods rest on AddCE: the dictionary form fetches or creates and stores the
 * list, then the list form from ListEx appends to it.
 */
namespace VudIruv;

/// <summary>Dictionary access that tolerates absent keys, and dictionaries of lists.</summary>
public static class DictionaryEx
{
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey k)
    {
        // A null dictionary is logged but does not throw; the caller gets the default value, as
        // for an absent key.
        if (dictionary is null) Log.Error("dictionary is null");
        return dictionary is not null && dictionary.TryGetValue(k, out var value) ? value : default;
    }

    public static TValue? GetDataBy<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey k) => dictionary.GetValue(k);

    /// <summary>
    /// Counts in the dictionary's own enumeration order; an index out of range gives the default.
    /// </summary>
    public static TValue? GetValueByIndex<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, int index) =>
        dictionary.Values.ElementAtOrDefault(index);

    public static void SetValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? k, TValue v)
    {
        if (k is not null) dictionary[k] = v;
    }

    /// <summary>The key's value, which is created when the key is absent.</summary>
    public static TValue AddCE<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new() =>
        dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new TValue();

    /// <summary>
    /// An element the list already holds is not added again.
    /// </summary>
    public static void AddCEList<TKey, T>(this IDictionary<TKey, List<T>> dictionary, TKey key, T tv) =>
        dictionary.AddCE(key).AddCE(tv);

    public static void AddRangeCEList<TKey, T>(this IDictionary<TKey, List<T>> dictionary, TKey key, IEnumerable<T> tvs) =>
        dictionary.AddCE(key).AddRangeCE(tvs);

    /// <summary>
    /// Needs the key to be present, and keeps the list under it even when its last element goes.
    /// </summary>
    public static void RemoveListItem<TKey, T>(this IDictionary<TKey, List<T>> dictionary, TKey key, T tv) =>
        dictionary[key].Remove(tv);

    /// <summary>
    /// A copy, so the dictionary can be changed while the caller loops over the keys.
    /// </summary>
    public static List<TKey> ToKeyList<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) => [.. dictionary.Keys];

    public static List<TValue> ToValueList<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) => [.. dictionary.Values];
}
