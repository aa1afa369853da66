/*
 * Brings a keyed set of components into line with a list of sources and raises one event for each
 * change. Both CheckList overloads hand the shared pool's lookup to CheckListAT, which adds the
 * new entries, collects the outdated ones and only then notifies. The two cache fields are scratch
 * space, refilled by each call.
 */
namespace VudIruv;

public enum DictionaryCheckType
{
    Add,
    Remove,
}

/// <summary>Components by the instance id of their source, kept in line with a list; reports what it gains and loses.</summary>
public class DictionaryCheckList<T> : Dictionary<int, T> where T : Component
{
    private readonly List<int> addCache = [];
    private readonly List<int> removeCache = [];

    public delegate void CheckListEvent(DictionaryCheckList<T> dictionaryCheckList, T t, DictionaryCheckType dictionaryCheckType);

    public delegate bool CheckItem(T t);

    public event CheckListEvent? OnCheckListChangeEventHandle;

    public void CheckList(List<SceneObject?>? gameObjects, CheckItem? CheckItem = null) =>
        CheckListAT(gameObjects, CheckItem, ComponentPool.Instance.GetComponent<T>);

    public void CheckList(List<T?>? gameObjects, CheckItem? CheckItem = null) =>
        CheckListAT(gameObjects, CheckItem, ComponentPool.Instance.GetComponent<T>);

    public void CheckListAT<O>(List<O?>? Objects, CheckItem? CheckItem, Func<O, T?> OnGetComponent) where O : EngineObject
    {
        // A null list leaves the set as it is, while an empty one removes every entry.
        if (Objects is null)
            return;

        addCache.Clear();
        removeCache.Clear();
        HashSet<int> present = [];
        foreach (var source in Objects)
        {
            // A dead source never gets into present, so its entry is dropped below; a repeated or
            // already held source needs no new lookup.
            if (!source.IsAlive() || !present.Add(source.InstanceId) || ContainsKey(source.InstanceId))
                continue;

            if (OnGetComponent(source).OrNull() is { } component && Passes(component))
            {
                Add(source.InstanceId, component);
                addCache.Add(source.InstanceId);
            }
        }

        // Held entries are tested again, so one whose source is still listed goes once CheckItem
        // refuses it.
        removeCache.AddRange(Keys.Where(key => !present.Contains(key) || !Passes(this[key])));
        foreach (var key in addCache.ToArray())
            OnCheckListChangeEventHandle?.Invoke(this, this[key], DictionaryCheckType.Add);
        // Loops over a copy because a handler may call CheckList, which refills the cache.
        foreach (var key in removeCache.ToArray())
        {
            if (Remove(key, out var lost))
                OnCheckListChangeEventHandle?.Invoke(this, lost, DictionaryCheckType.Remove);
        }

        bool Passes(T component) => CheckItem?.Invoke(component) ?? true;
    }
}
