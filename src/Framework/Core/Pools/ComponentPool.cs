namespace VudIruv;

/// <summary>A pool of logic objects, each bound to a copy of one template. One that raises RECYCLE is taken back.</summary>
public class ComponentPool<T> : TemplatePool<T> where T : ZunComponent, new()
{
    private readonly string _prefabPath = "";
    private readonly SceneObject? _prefab;
    private readonly Transform? _parent;

    /// <summary>A new logic is handed out at once, and gets its object when the template has loaded.</summary>
    public ComponentPool(string prefabPath, Transform? parent) => (_prefabPath, _parent) = (prefabPath, parent);

    public ComponentPool(SceneObject prefab, Transform? parent) => (_prefab, _parent) = (prefab, parent);

    protected override T CreateInstance()
    {
        if (_prefabPath != "") return Visitor.Logic.Instantiate<T>(_prefabPath, _parent);
        var logic = Visitor.Logic.Instance<T>();
        Visitor.Logic.CreateAsset(logic, _prefab, _parent);
        return logic;
    }

    protected override void DestroyInstance(T com) => com.Destroy();

    protected override void OnObjectSpawned(T com)
    {
        base.OnObjectSpawned(com);
        com.AddListener<ZunComponent>(EventName.RECYCLE, TakeBack);
        com.SetActive(true);
    }

    protected override void OnObjectDeSpawned(T com)
    {
        base.OnObjectDeSpawned(com);
        com.SetActive(false);
        com.RemoveListener<ZunComponent>(EventName.RECYCLE, TakeBack);
    }

    private void TakeBack(ZunComponent com) => Despawn((T)com);
}
