using System.Collections;

namespace VudIruv;

/// <summary>Loads a scene after a given task has prepared it, by a download for example.</summary>
public class CustomSceneLoader(string sceneName, Func<string, Task> startHandle, SceneMode loadMode = SceneMode.Single)
    : SceneLoader(sceneName, loadMode)
{
    private readonly Func<string, Task> _startHandle = startHandle;

    protected override void OnStartImplement() => RunRoutine(PrepareAndLoad());

    private IEnumerator PrepareAndLoad()
    {
        yield return Follow(_startHandle(_sceneName));
        yield return Load();
    }
}
