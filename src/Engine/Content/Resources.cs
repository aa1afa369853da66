using System.Collections.Concurrent;

namespace Offcuts.Engine;

/// <summary>
/// Loads assets and templates by their path in the content, written without an extension. One path and type give one object.
/// A missing or mistyped resource gives null; a broken one also logs an error.
/// </summary>
public static class Resources
{
    private static ConcurrentDictionary<(string Path, ResourceLoader Loader), EngineObject> _loaded = new();

    static Resources() => ProcessState.OnReset(() => _loaded = new());

    /// <summary>A template loads as a <see cref="SceneObject"/>, or as a component of its root.</summary>
    public static T? Load<T>(string? path) where T : class => Load(path, typeof(T)) as T;

    public static EngineObject? Load(string? path, Type type)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (type.IsAssignableTo(typeof(Component)))
            return Load<SceneObject>(path)?.GetComponent(type);

        foreach (var loader in ResourceLoaders.All)
        {
            if ((loader.Type.IsAssignableTo(type) || type.IsAssignableTo(loader.Type))
                && Load(path, loader) is { } resource && type.IsInstanceOfType(resource))
            {
                (resource as Asset)?.Prepare();
                return resource;
            }
        }
        return null;
    }

    /// <summary>
    /// Begins on a thread of its own the table of the types that content names, which the first load of any content needs:
    /// a host calls it before the slow native work of opening its window, which the table's making then overlaps.
    /// </summary>
    public static void ListTypesInBackground() => TypeCatalog.ListInBackground();

    /// <summary>Finishes in a later "finished loads" step, never inside this call.</summary>
    public static Loading<T> LoadAsync<T>(string? path) where T : class
    {
        var loading = new Loading<T>();
        var needsPreparing = path is not null && typeof(T) == typeof(SceneObject) && !IsLoaded(path);
        Loading.InBackground(
            () => needsPreparing && ContentFiles.PrepareTemplate(path!),
            _ => loading.Finish(Load<T>(path)));
        return loading;
    }

    /// <summary>Lets every loaded asset drop what it can make again. Handles stay valid.</summary>
    public static void UnloadUnused()
    {
        foreach (var asset in _loaded.Values.OfType<Asset>())
            asset.ReleaseUnused();
    }

    /// <summary>The file at a path with its extension, in the first content root that has it; else null.</summary>
    public static string? FindFile(string pathWithExtension)
    {
        // Paths are built from saves and tables, and must not lead out of the content.
        if (Path.IsPathRooted(pathWithExtension) || pathWithExtension.Split('/', '\\').Contains(".."))
            return null;
        return App.Host.ContentRoots.Select(root => Path.Combine(root, pathWithExtension)).FirstOrDefault(File.Exists);
    }

    /// <summary>
    /// The files under a folder of the content that match a pattern, each from the first content root that has it, largest
    /// first.
    /// </summary>
    public static IReadOnlyList<string> FindFiles(string folder, string pattern)
    {
        if (Path.IsPathRooted(folder) || folder.Split('/', '\\').Contains(".."))
            return [];
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var root in App.Host.ContentRoots)
        {
            var under = Path.Combine(root, folder);
            if (!Directory.Exists(under))
                continue;
            foreach (var file in Directory.EnumerateFiles(under, pattern, SearchOption.AllDirectories))
                found.TryAdd(Path.GetRelativePath(root, file), file);
        }

        return [.. found.Values.OrderByDescending(file => new FileInfo(file).Length)];
    }

    internal static EngineObject? Load(string path, ResourceLoader loader)
    {
        var loaded = _loaded;
        if (loaded.TryGetValue((path, loader), out var known) && known.IsAlive())
            return known;
        if (Locate(path, loader) is not { } file || Read(file, loader) is not { } resource)
            return null;

        if (resource is Asset { Name: "" } asset)
            asset.Name = file.Name;
        return loaded.AddOrUpdate((path, loader), resource, (_, rival) => rival.IsAlive() ? rival : resource);
    }

    private static bool IsLoaded(string path) => _loaded.Keys.Any(key => key.Path == path);

    private static ResourceFile? Locate(string path, ResourceLoader loader)
    {
        var parts = loader.TakesFragments ? path.Split('#', 2) : [path];
        var found = loader.Extensions.Select(extension => FindFile(parts[0] + extension)).OfType<string>().FirstOrDefault();
        return found is null ? null : new ResourceFile(parts[0], found, parts.ElementAtOrDefault(1));
    }

    private static EngineObject? Read(ResourceFile file, ResourceLoader loader)
    {
        try
        {
            return loader.Load(file);
        }
        catch (Exception error)
        {
            Log.Error(error is ContentException ? error.Message : $"{file.FullPath}: {error.Message}");
            return null;
        }
    }
}
