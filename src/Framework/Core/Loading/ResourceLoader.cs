/*
 * Starting either runs a routine that waits for the engine load or loads within the call, and both
 * ways end in Complete, which stores the asset before it reports the finish.
 */
using System.Collections;

namespace VudIruv;

/// <summary>Loads one asset from the content. It never fails: a missing resource completes with no asset.</summary>
public class ResourceLoader<T>(string path) : BaseLoader, IAssetLoader<T> where T : class
{
    private readonly string _path = path;
    private EngineObject? _rawAsset;

    public EngineObject? RawAsset => _rawAsset.OrNull();
    public T? Asset => RawAsset as T;

    public virtual bool IsASyncMode => true;

    protected override void OnStartImplement()
    {
        // ConfigLoader turns the async mode off to have its text at once; without a driver, every
        // load takes that path.
        if (IsASyncMode && Visitor.Driver is not null) RunRoutine(Load());
        else Complete(Resources.Load<T>(_path));
    }

    protected override void OnGCHandle()
    {
        base.OnGCHandle();
        // Listeners still waiting when GC is called are dropped and not told of completion.
        RemoveAllEvent();
    }

    private IEnumerator Load()
    {
        var loading = Resources.LoadAsync<T>(_path);
        yield return Follow(loading);
        Complete(loading.Asset);
    }

    private void Complete(T? asset)
    {
        _rawAsset = asset as EngineObject;
        FinishCallBack();
    }
}
