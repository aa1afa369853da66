namespace VudIruv;

/// <summary>
/// Makes logic objects and loads their templates. A logic is returned at once, before its template has arrived.
/// </summary>
public class LogicManager
{
    private readonly Dictionary<string, ZunLogic> _logicDic = [];

    public T Instance<T>() where T : ZunLogic, new()
    {
        var logic = new T();
        logic.Ready();
        return logic;
    }

    /// <summary>A new logic for an object that exists already.</summary>
    public T Instance<T>(SceneObject go) where T : ZunLogic, new()
    {
        var logic = Instance<T>();
        logic.SetAsset(go);
        return logic;
    }

    public T Instance<T>(string path, bool instantiate = false, Transform? parent = null) where T : ZunLogic, new()
    {
        var logic = Instance<T>();
        LoadAsset(path, logic, instantiate, parent);
        return logic;
    }

    public T Instantiate<T>(string path, Transform? parent = null) where T : ZunLogic, new() => Instance<T>(path, true, parent);

    /// <summary>The logic kept under <paramref name="key"/>, made anew when there is none or it has been destroyed.</summary>
    public T Multiton<T>(string key, string path, bool instantiate = false, Transform? parent = null) where T : ZunLogic, new()
    {
        if (!_logicDic.TryGetValue(key, out var logic) || logic.IsDistroyed)
            _logicDic[key] = logic = Instance<T>(path, instantiate, parent);
        return (T)logic;
    }

    /// <summary>The one logic of this class and template.</summary>
    public T Singleton<T>(string path, bool instantiate = false, Transform? parent = null) where T : ZunLogic, new() =>
        Multiton<T>($"{typeof(T).Name}_{path}", path, instantiate, parent);

    public void LoadAsset(string path, ZunLogic logic, bool instantiate, Transform? parent)
    {
        var loader = Visitor.Loader.LoadUI(path);
        loader.WhenComplete(() =>
        {
            LogicLinkLoader(logic, loader);
            AssetPrefabLoaded(logic, loader.Asset, instantiate, parent);
        });
    }

    /// <summary>Keeps the loader, and so its template, for as long as the logic lives.</summary>
    public void LogicLinkLoader(ZunLogic logic, ILoader loader)
    {
        if (logic.IsDistroyed) loader.GC();
        else _ = new EventProcess(logic, EventName.UI_DESTROY, loader.GC);
    }

    public void AssetPrefabLoaded(ZunLogic logic, SceneObject? prefab, bool instantiate, Transform? parent)
    {
        if (logic.IsDistroyed || !ZunLogic.IsPresent(prefab)) return;
        logic.SetPrefab(prefab);
        // A screen that was waiting to be shown has just made its own copy.
        if (instantiate && !logic.IsCreateComplete) CreateAsset(logic, prefab, parent);
    }

    /// <summary>Binds the logic to a new copy of <paramref name="asset"/>.</summary>
    public void CreateAsset(ZunLogic logic, SceneObject? asset, Transform? parent)
    {
        if (!logic.IsDistroyed && ZunLogic.IsPresent(asset)) logic.SetAsset(Template.Instantiate(asset, parent));
    }

    public void BindAsset(ZunLogic logic, SceneObject asset) => logic.SetAsset(asset);
}
