namespace VudIruv;

/// <summary>A dictionary that content can fill: its stored form is two parallel lists.</summary>
public class EngineDictionary<TKey, TValue> : IAuthoredListener where TKey : notnull
{
    [Authored] private List<TKey> _keys = [];
    [Authored] private List<TValue> _values = [];
    private OrderedDictionary<TKey, TValue> _dictionary = [];

    public int Count => _dictionary.Count;

    /// <summary>An absent key reads as the default value. A write reaches the lists when they are next stored.</summary>
    public TValue? this[TKey key]
    {
        get => _dictionary.GetValueOrDefault(key);
        set => _dictionary[key] = value!;
    }

    public List<TKey> GetKey() => _keys;

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public void Add(TKey key, TValue value)
    {
        _dictionary.Add(key, value);
        _keys.Add(key);
        _values.Add(value);
    }

    public void Remove(TKey key)
    {
        _dictionary.Remove(key);
        var index = _keys.IndexOf(key);
        if (index < 0) return;

        _keys.RemoveAt(index);
        if (index < _values.Count) _values.RemoveAt(index);
    }

    public virtual void BeforeAuthoredRead()
    {
        _keys.Clear();
        _values.Clear();
        _keys.AddRange(_dictionary.Keys);
        _values.AddRange(_dictionary.Values);
    }

    public virtual void AfterAuthoredSet() => _dictionary = new(_keys.Zip(_values, KeyValuePair.Create));
}
