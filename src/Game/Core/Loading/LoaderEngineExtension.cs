namespace QuarnNew;

/// <summary>Loads from the current chapter's folder or the shared one. Everyone who asks for a path shares one loader.</summary>
public static class LoaderEngineExtension
{
    private static readonly Dictionary<string, BaseLoader> cache = [];

    static LoaderEngineExtension() => ProcessState.OnReset(cache.Clear);

    public static ResourceLoader<T> LoadChapterResource<T>(this BaseLoaderEngine engine, string assetPath) where T : class =>
        engine.LoadResource<T>(InChapter(assetPath));

    public static ResourceLoader<T> LoadGlobalResource<T>(this BaseLoaderEngine engine, string assetPath) where T : class =>
        engine.LoadResource<T>("Global/" + assetPath);

    /// <summary>The loader may have finished already. It is shared: stop listening to it, but never stop it.</summary>
    public static ResourceLoader<T> LoadResource<T>(this BaseLoaderEngine engine, string assetPath) where T : class
    {
        if (cache.GetValueOrDefault(assetPath) is ResourceLoader<T> known) return known;

        var loader = new ResourceLoader<T>(assetPath);
        loader.Start();
        cache[assetPath] = loader;
        return loader;
    }

    /// <summary>Loads from the current chapter's folder, past the cache; null when nothing of that type is there.</summary>
    public static async Task<T?> LoadResourceAsync<T>(this BaseLoaderEngine engine, string assetPath) where T : class
    {
        var loading = Resources.LoadAsync<T>(InChapter(assetPath));
        await loading;
        return loading.Asset;
    }

    private static string InChapter(string assetPath) => $"{Visitor.UserData.CurrentChapter}/{assetPath}";
}
