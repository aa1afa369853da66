/*
 * Each request except audio gets a new loader that Started starts before handing it back, while
 * audio is loaded within the call and leaves nothing to wait for.
 */
namespace VudIruv;

/// <summary>Loads from the game's content.</summary>
public class LoaderEngine : BaseLoaderEngine
{
    public override ISceneObjectLoader LoadUI(string path) => Started(new UILoader(path));

    public override BaseLoader LoadScene(string sceneName, SceneMode loadSceneMode = SceneMode.Single) =>
        Started(new SceneLoader(sceneName, loadSceneMode));

    public override ITextLoader LoadConfig(string fileName) => Started(new ConfigLoader(fileName));

    public override IAssetLoader<T> LoadAsset<T>(string path) => Started(new ResourceLoader<T>(path));

    /// <summary>
    /// A null or empty path means no sound, and gives null without a lookup.
    /// </summary>
    public override SoundClip? LoadAudio(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<SoundClip>(path);
}
