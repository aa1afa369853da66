namespace VudIruv;

/// <summary>The one door for templates, scenes, tables and other assets. Every loader it returns has been started.</summary>
public abstract class BaseLoaderEngine
{
    public abstract ISceneObjectLoader LoadUI(string path);

    public abstract BaseLoader LoadScene(string sceneName, SceneMode loadSceneMode = SceneMode.Single);

    public abstract ITextLoader LoadConfig(string fileName);

    public abstract IAssetLoader<T> LoadAsset<T>(string path) where T : class;

    public abstract SoundClip? LoadAudio(string? path);

    protected static T Started<T>(T loader) where T : BaseLoader
    {
        loader.Start();
        return loader;
    }
}
