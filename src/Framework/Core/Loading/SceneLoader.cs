using System.Collections;

namespace VudIruv;

/// <summary>Loads a scene. Stopping the loader silences it, but the scene still loads.</summary>
public class SceneLoader(string sceneName, SceneMode loadMode = SceneMode.Single) : BaseLoader
{
    protected readonly string _sceneName = sceneName;
    private readonly SceneMode _loadMode = loadMode;

    protected override void OnStartImplement() => RunRoutine(Load());

    protected IEnumerator Load()
    {
        var loading = Scenes.LoadAsync(_sceneName, _loadMode);
        // Even a scene that does not exist fails in a later frame, when the caller has had its chance to listen.
        yield return loading is null ? null : Follow(loading);
        if (loading is { HasFailed: false }) FinishCallBack();
        else FailCallBack($"场景加载失败:{_sceneName}");
    }
}
