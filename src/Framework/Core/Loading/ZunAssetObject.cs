namespace VudIruv;

/// <summary>Loads one asset at a time, and drops the load when it asks for another or is destroyed.</summary>
public class ZunAssetObject : BaseObject
{
    private BaseLoader? _cacheLoader;

    public void Load<T>(string path, Action<T?>? complete) where T : class
    {
        DestroyLoader();
        var loader = Visitor.Loader.LoadAsset<T>(path);
        _cacheLoader = loader as BaseLoader;
        loader.WhenComplete(() => complete?.Invoke(loader.Asset));
    }

    public void DestroyLoader()
    {
        if (_cacheLoader is null) return;
        _cacheLoader.GC();
        _cacheLoader.RemoveAllEvent();
        _cacheLoader.Dispose();
        _cacheLoader = null;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        DestroyLoader();
    }
}
