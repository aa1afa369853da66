namespace VudIruv;

/// <summary>The named parts of a template, for the logic that owns it. Of two entries with one key, the first holds.</summary>
public class ReferenceCollector : Component, IAuthoredListener
{
    public List<ReferenceCollectorData> data = [];

    private Dictionary<string, EngineObject?>? dict;

    /// <summary>
    /// The entry if it is a <typeparamref name="T"/>; for an entry that is a scene object, that component of it.
    /// </summary>
    public T? Get<T>(string key) where T : class => GetObject(key) switch
    {
        T match => match,
        SceneObject holder => holder.GetComponent<T>(),
        _ => null,
    };

    public EngineObject? GetObject(string key)
    {
        dict ??= data.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key, entry => entry.gameObject);
        return dict.GetValueOrDefault(key);
    }

    void IAuthoredListener.AfterAuthoredSet() => dict = null;
}

/// <summary>One named part: a scene object, a component or an asset.</summary>
public class ReferenceCollectorData
{
    public string key = "";
    public EngineObject? gameObject;
}

/// <summary>Orders entries by key, for authoring tools.</summary>
public class ReferenceCollectorDataComparer : IComparer<ReferenceCollectorData>
{
    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y) => string.CompareOrdinal(x?.key, y?.key);
}
