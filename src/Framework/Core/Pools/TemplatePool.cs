namespace VudIruv;

/// <summary>
/// The bookkeeping of a pool: what is handed out, under which keys, and what waits for reuse, longest waiting first. It grows
/// on demand, and passes over objects that were destroyed behind its back.
/// </summary>
public abstract class TemplatePool<T> where T : class
{
    private readonly List<T> _activeObjects = [];
    private readonly Queue<T> _despawnedObjects = [];
    private readonly Dictionary<string, T> _keyObjects = [];

    public delegate void SpawnEvent(T target, TemplatePool<T> sender);

    public delegate void DespawnEvent(T target, TemplatePool<T> sender);

    public event SpawnEvent? OnObjectSpawn;

    /// <summary>Raised before the object is cleaned.</summary>
    public event DespawnEvent? OnObjectDeSpawn;

    /// <summary>The pool's own list, in the order of handing out.</summary>
    public List<T> ActiveObjects => _activeObjects;

    public int ActiveCount => _activeObjects.Count;
    public int DeactiveCount => _despawnedObjects.Count;
    public int TotalCount => ActiveCount + DeactiveCount;

    public T Spawn()
    {
        T? target;
        while (_despawnedObjects.TryDequeue(out target) && IsAbsent(target)) { }
        target ??= CreateInstance();

        if (!_activeObjects.Contains(target)) _activeObjects.Add(target);
        OnObjectSpawned(target);
        OnObjectSpawn?.Invoke(target, this);
        return target;
    }

    /// <summary>The object that is out under <paramref name="key"/>, or else a new spawn recorded under it.</summary>
    public T Spawn(string key) =>
        _keyObjects.TryGetValue(key, out var target) && !IsAbsent(target) ? target : _keyObjects[key] = Spawn();

    /// <returns>False, having done nothing, when the object was not handed out.</returns>
    public bool Despawn(T target, bool destroy = false)
    {
        _activeObjects.RemoveAll(IsAbsent);
        return TakeBack(target, destroy);
    }

    public bool Despawn(string key) => _keyObjects.TryGetValue(key, out var target) && Despawn(target);

    public bool DespawnAllActiveObjects(bool destroy = false)
    {
        _activeObjects.RemoveAll(IsAbsent);
        while (_activeObjects.Count > 0 && TakeBack(_activeObjects[0], destroy)) { }
        return _activeObjects.Count == 0;
    }

    /// <summary>Forgets the key; its object stays handed out.</summary>
    public void CleanKeyObject(string key) => _keyObjects.Remove(key);

    /// <summary>
    /// Destroys waiting objects until <paramref name="limitCount"/> remain. A limit of 0 or less means no limit.
    /// </summary>
    public bool ReleaseWithLimitCount(int limitCount)
    {
        if (limitCount <= 0 || DeactiveCount <= limitCount) return false;
        ReleaseDownTo(limitCount);
        return true;
    }

    /// <summary>Destroys every waiting object.</summary>
    public void Release() => ReleaseDownTo(0);

    public bool Contains(T target) => ContainsActive(target) || ContainsInactive(target);

    public bool ContainsKey(string key) => _keyObjects.ContainsKey(key);

    public bool ContainsActive(T target) => _activeObjects.Contains(target);

    public bool ContainsInactive(T target) => _despawnedObjects.Contains(target);

    protected virtual void OnObjectSpawned(T com) { }

    protected virtual void OnObjectDeSpawned(T com) { }

    protected abstract T CreateInstance();

    protected abstract void DestroyInstance(T com);

    private static bool IsAbsent(T target) => target switch
    {
        EngineObject engineObject => !engineObject.IsAlive(),
        ZunLogic logic => logic.IsDistroyed || (logic.IsCreateComplete && !logic.Asset.IsAlive()),
        _ => false,
    };

    private bool TakeBack(T target, bool destroy)
    {
        if (!_activeObjects.Remove(target)) return false;
        OnObjectDeSpawn?.Invoke(target, this);
        ForgetKeys(target);
        if (destroy)
        {
            DestroyInstance(target);
        }
        else
        {
            OnObjectDeSpawned(target);
            _despawnedObjects.Enqueue(target);
        }

        return true;
    }

    private void ReleaseDownTo(int count)
    {
        while (DeactiveCount > count)
        {
            var target = _despawnedObjects.Dequeue();
            ForgetKeys(target);
            DestroyInstance(target);
        }
    }

    private void ForgetKeys(T target)
    {
        foreach (var (key, keyed) in _keyObjects)
            if (keyed == target) _keyObjects.Remove(key);
    }
}
