using System.Collections.Concurrent;

namespace Offcuts.Engine;

/// <summary>Reads the three kinds of YAML file (scenes, templates and settings), parsing each file only once.</summary>
internal static class ContentFiles
{
    private static readonly ConcurrentDictionary<string, ContentNode> Parsed = new();

    // Templates and settings may refer to each other in a circle, so each is known here while its members are being set.
    private static readonly Dictionary<string, EngineObject> Unfinished = [];

    static ContentFiles() => ProcessState.OnReset(Parsed.Clear);

    public static ContentNode Read(string file) => Parsed.GetOrAdd(file, ContentNode.Read);

    public static ContentNode? FindTemplate(string path) =>
        Resources.FindFile(path + ".yaml") is { } file && Read(file) is MapNode map && SettingsType(map) is null ? map : null;

    public static ObjectPlan PlanScene(string file) => new Planner(FindTemplate).PlanScene(Read(file));

    /// <summary>Does the part of loading a template that a worker may do.</summary>
    public static bool PrepareTemplate(string path)
    {
        if (FindTemplate(path) is not MapNode file)
            return false;
        Preload(new Planner(FindTemplate).PlanTemplate(file, path));
        return true;
    }

    /// <summary>Reads the pictures of a plan, so that building it on the main thread is quick.</summary>
    public static ObjectPlan Preload(ObjectPlan plan)
    {
        foreach (var each in plan.Descendants().Prepend(plan))
            Resources.Load<Sprite>(Artwork.PathOf(each));
        return plan;
    }

    public static SceneObject? LoadTemplate(ResourceFile file)
    {
        if (FindTemplate(file.Path) is not MapNode map)
            return null;
        if (Unfinished.TryGetValue(file.FullPath, out var unfinished))
            return (SceneObject)unfinished;

        var builder = new ObjectBuilder();
        var root = builder.Shape(new Planner(FindTemplate).PlanTemplate(map, file.Path));
        Finish(file, root, builder.Fill);
        return root;
    }

    public static SettingsAsset? LoadSettings(ResourceFile file)
    {
        if (Read(file.FullPath) is not MapNode map || SettingsType(map) is not { } type)
            return null;
        if (Unfinished.TryGetValue(file.FullPath, out var unfinished))
            return (SettingsAsset)unfinished;

        var settings = (SettingsAsset)Activator.CreateInstance(type, nonPublic: true)!;
        settings.Name = file.Name;
        Finish(file, settings, () => new ObjectBuilder().FillSettings(settings, map));
        settings.Wake();
        return settings;
    }

    /// <summary>A settings file has one key, the name of its type.</summary>
    public static Type? SettingsType(MapNode file) =>
        file.Entries is [var (key, _)] ? TypeCatalog.Find(key, typeof(SettingsAsset)) : null;

    private static void Finish(ResourceFile file, EngineObject resource, Action fill)
    {
        Unfinished[file.FullPath] = resource;
        try
        {
            fill();
        }
        finally
        {
            Unfinished.Remove(file.FullPath);
        }
    }
}
