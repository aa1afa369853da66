namespace VudIruv;

/// <summary>A pool of copies of a template, handed out as scene objects or as one component of each.</summary>
public class EngineObjectPool<T> : TemplatePool<T> where T : EngineObject
{
    private readonly SceneObject _prefab;
    private Transform? _parent;

    public EngineObjectPool(SceneObject prefab, Transform? parent = null)
    {
        if (!prefab.IsAlive()) Log.Error("prefab不能为空");
        (_prefab, _parent) = (prefab, parent);
    }

    public SceneObject Prefab => _prefab;
    public Transform? Parent => _parent;

    /// <summary>Only copies made from now on go under <paramref name="parent"/>.</summary>
    public void UpdateParent(Transform? parent) => _parent = parent;

    protected override T CreateInstance() =>
        ZunTool.Instance<T>(_prefab, _parent) ?? throw new InvalidOperationException($"{_prefab} has no {typeof(T).Name}.");

    protected override void DestroyInstance(T com) =>
        (com is Component component ? component.SceneObject : (EngineObject)com).Destroy();
}
