/*
 * Reads fall back to a default chosen by the caller, for a missing key as well as a null
 * dictionary, while writes and removals on null silently do nothing.
 */
namespace VudIruv;

/// <summary>Dictionary access that tolerates an absent dictionary.</summary>
public static class DictionaryExtension
{
    public static TValue GetData<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey k, TValue defaultValue) =>
        dictionary is not null && dictionary.TryGetValue(k, out var value) ? value : defaultValue;

    public static void SetData<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey k, TValue v) => dictionary?[k] = v;

    public static void RemoveData<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey k) => dictionary?.Remove(k);
}
