/*
 * Templates and scenes come through the caller's functions: each call wraps its path or scene name
 * in a new loader, which Started starts before it is returned. The other requests throw at the
 * call itself, so a caller gets an exception there and no loader whose failure it could listen
 * for.
 */
namespace VudIruv;

/// <summary>Gets templates and prepares scenes through two given functions, and loads nothing else.</summary>
public class CustomLoaderEngine(Func<string, Task<SceneObject?>> uiHandle, Func<string, Task> sceneHandle) : BaseLoaderEngine
{
    private readonly Func<string, Task<SceneObject?>> _uiStartHandle = uiHandle;
    private readonly Func<string, Task> _sceneStartHandle = sceneHandle;

    public override ISceneObjectLoader LoadUI(string path) => Started(new CustomUILoader(path, _uiStartHandle));

    public override BaseLoader LoadScene(string sceneName, SceneMode loadSceneMode = SceneMode.Single) =>
        Started(new CustomSceneLoader(sceneName, _sceneStartHandle, loadSceneMode));

    public override ITextLoader LoadConfig(string fileName) => throw Refusal();

    public override IAssetLoader<T> LoadAsset<T>(string path) => throw Refusal();

    public override SoundClip? LoadAudio(string? path) => throw Refusal();

    /// <summary>
    /// Built here but thrown by each member, since a throw expression fits whatever type that
    /// member returns.
    /// </summary>
    private static NotSupportedException Refusal() => new("This loader engine loads only templates and scenes.");
}
