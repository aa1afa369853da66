/*
 * The load runs as a routine that calls the given function with the path, waits for its task and
 * keeps the result as the template.
 */
using System.Collections;

namespace VudIruv;

/// <summary>Gets a template from a given task.</summary>
public class CustomUILoader(string path, Func<string, Task<SceneObject?>> handle) : BaseLoader, ISceneObjectLoader
{
    private readonly Func<string, Task<SceneObject?>> _startHandle = handle;

    public string Path { get; } = path;
    public SceneObject? Asset { get; private set; }

    protected override void OnStartImplement() => RunRoutine(Load());

    private IEnumerator Load()
    {
        var task = _startHandle(Path);
        yield return Follow(task);
        // Follow ends this routine if the task breaks, so Result is read only after success; a
        // null template still completes.
        Asset = task.Result;
        FinishCallBack();
    }
}
