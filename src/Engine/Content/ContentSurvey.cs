using System.Reflection;

namespace Offcuts.Engine;

/// <summary>A scene or template as <see cref="ContentSurvey"/> built it. Its objects are dormant.</summary>
public sealed record SurveyedFile(string Path, bool IsScene, IReadOnlyList<SceneObject> Roots);

/// <summary>Loads every file of the content without running any of it, and logs each mistake as an error.</summary>
public sealed class ContentSurvey
{
    private readonly Dictionary<object, ContentLocation> _locations = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, ObjectBuilder> _builders = [];
    private readonly HashSet<string> _extended = [];
    private readonly NullabilityInfoContext _nullability = new();

    private ContentSurvey() { }

    /// <summary>The scenes, and the templates that stand by themselves rather than as a part of other files.</summary>
    public List<SurveyedFile> Files { get; } = [];

    /// <summary>The pictures, layers, sounds, texts, settings and other assets, by resource path.</summary>
    public List<(string Path, Asset Asset)> Assets { get; } = [];

    public int FileCount { get; private set; }

    public static ContentSurvey Run()
    {
        var survey = new ContentSurvey();
        HashSet<string> seen = [];
        foreach (var root in App.Host.ContentRoots.Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                // A file of a root in front hides the one of the same path behind it, as it does when the game loads.
                var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (seen.Add(relative))
                    survey.Visit(relative, file);
            }
        }

        survey.Files.RemoveAll(file => survey._extended.Contains(file.Path));
        foreach (var (path, builder) in survey._builders.Where(entry => !survey._extended.Contains(entry.Key)))
            builder.Made.ForEach(each => survey.CheckRequiredMembers(each.Made, each.Where, path));
        return survey;
    }

    /// <summary>Everything of a type that content describes: objects, components, and records such as a tree's tasks.</summary>
    public IEnumerable<T> All<T>() =>
        _builders.Where(entry => !_extended.Contains(entry.Key)).SelectMany(entry => entry.Value.Made, (_, each) => each.Made)
            .OfType<T>();

    /// <summary>The line that describes an object, component or record, or the file of an asset.</summary>
    public ContentLocation Where(object made) =>
        _locations.TryGetValue(made, out var where) ? where
        : made is Component component ? Where(component.SceneObject)
        : default;

    private void Visit(string relative, string file)
    {
        var matches = ResourceLoaders.All.SelectMany(loader => loader.Extensions, (loader, extension) => (loader, extension))
            .Where(match => relative.EndsWith(match.extension, StringComparison.Ordinal)).ToList();
        if (matches.Count == 0)
        {
            if (Path.GetExtension(file) == ".yml")
                Log.Error($"{file}: content files end in .yaml");
            return;
        }

        FileCount++;
        var (loader, extension) = matches.MaxBy(match => match.extension.Length);
        var path = relative[..^extension.Length];
        try
        {
            if (extension == ".yaml")
                VisitYaml(path, file);
            else
                VisitAsset(path, file, loader);
            foreach (var layer in extension == ".svg" ? PictureFiles.LayersOf(file) : [])
                VisitAsset($"{path}#{layer}", file, loader);
        }
        catch (Exception error)
        {
            Log.Error(error is ContentException ? error.Message : $"{file}: {error.Message}");
        }
    }

    private void VisitAsset(string path, string file, ResourceLoader loader)
    {
        if (Resources.Load(path, loader) is Asset asset)
        {
            Assets.Add((path, asset));
            _locations[asset] = new ContentLocation(file);
        }
    }

    private void VisitYaml(string path, string file)
    {
        var builder = new ObjectBuilder();
        var planner = new Planner(used =>
        {
            _extended.Add(used);
            return ContentFiles.FindTemplate(used);
        });

        if (Scenes.IsSceneFile(file))
        {
            Scenes.Find(Path.GetFileName(path));
            Files.Add(new SurveyedFile(path, true, builder.Build(planner.PlanScene(ContentFiles.Read(file)).Children)));
        }
        else if (ContentFiles.Read(file) is not MapNode map)
        {
            throw ContentFiles.Read(file).Expected("one object (a scene belongs in a folder called Scenes)");
        }
        else if (ContentFiles.SettingsType(map) is { } type)
        {
            var settings = (SettingsAsset)Activator.CreateInstance(type, nonPublic: true)!;
            builder.FillSettings(settings, map);
            Assets.Add((path, settings));
        }
        else if (!Planner.NeedsArguments(map))
        {
            Files.Add(new SurveyedFile(path, false, builder.Build([planner.PlanTemplate(map, path)])));
        }

        _builders[path] = builder;
        builder.Made.ForEach(each => _locations[each.Made] = each.Where);
    }

    private void CheckRequiredMembers(object made, ContentLocation where, string path)
    {
        foreach (var member in AuthoredMembers.Of(made.GetType()))
        {
            if (member.Type.IsValueType || member.Type.IsSubclassOf(typeof(SharedVariable)) || member.Get(made) is not null)
                continue;

            var info = member.Info is FieldInfo field
                ? _nullability.Create(field)
                : _nullability.Create((PropertyInfo)member.Info);
            if (info.WriteState == NullabilityState.NotNull)
            {
                var owner = made is Component ? $"{made}" : made.GetType().Name;
                var user = where.File.Replace('\\', '/').EndsWith(path + ".yaml", StringComparison.Ordinal) ? "" : $" in {path}";
                Log.Error($"{where}: {owner}{user} needs '{ValueReader.KeyOf(member.Name)}'");
            }
        }
    }
}
