namespace VudIruv;

/// <summary>A pool of copies of a template. A copy comes back by itself as soon as it is hidden, by whatever means.</summary>
public class SceneObjectPool(SceneObject prefab, Transform? parent = null) : EngineObjectPool<SceneObject>(prefab, parent)
{
    protected override void OnObjectSpawned(SceneObject com)
    {
        base.OnObjectSpawned(com);
        com.GetOrAddComponent<PoolSceneObject>().disableEvent += TakeBack;
        com.SetActive(true);
    }

    protected override void OnObjectDeSpawned(SceneObject com)
    {
        base.OnObjectDeSpawned(com);
        com.SetActive(false);
        com.GetComponent<PoolSceneObject>()?.disableEvent -= TakeBack;
    }

    private void TakeBack(PoolSceneObject watcher) => Despawn(watcher.SceneObject);
}
