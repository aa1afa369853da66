namespace VudIruv;

/// <summary>A pool of copies of a template under one parent. Placeholders that were authored there are destroyed.</summary>
public class SimplePoolComponent : BaseObject
{
    public SceneObject itemPrefab = null!;
    public Transform itemParent = null!;

    private SceneObjectPool? _poolObject;

    /// <summary>Null until something has been spawned.</summary>
    public SceneObjectPool? Pool => _poolObject;

    /// <summary>With a key, answers the copy that is already out under it, if there is one.</summary>
    public SceneObject Spawn(string? key = null)
    {
        if (_poolObject is null)
        {
            _poolObject = new SceneObjectPool(itemPrefab, itemParent);
            ZunTool.CleanChildren(itemParent);
        }

        return string.IsNullOrEmpty(key) ? _poolObject.Spawn() : _poolObject.Spawn(key);
    }

    public void DeSpawn(SceneObject go, bool destroy = false) => _poolObject?.Despawn(go, destroy);

    public void DespawnAll(bool destroy = false) => _poolObject?.DespawnAllActiveObjects(destroy);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_poolObject is null) ZunTool.CleanChildren(itemParent);
    }
}
