namespace Offcuts.Engine;

/// <summary>A file that a resource path led to.</summary>
/// <param name="Path">The resource path, without extension or fragment.</param>
/// <param name="FullPath">The file on disk.</param>
/// <param name="Fragment">What followed a '#' in the path, such as a picture's layer; else null.</param>
public readonly record struct ResourceFile(string Path, string FullPath, string? Fragment = null)
{
    public string Name => Fragment ?? System.IO.Path.GetFileName(Path);
}

/// <summary>Makes one type of resource from files with certain extensions.</summary>
internal sealed record ResourceLoader(Type Type, string[] Extensions, Func<ResourceFile, EngineObject?> Load)
{
    public bool TakesFragments { get; init; }
}

/// <summary>
/// Which files give which resources. A loader answers null for a file that is not its kind and throws for a broken one.
/// Those of pictures also run on worker threads.
/// </summary>
internal static class ResourceLoaders
{
    public static readonly ResourceLoader[] All =
    [
        Row<TextAsset>(".txt .tsv .csv .json .xml", file => new TextAsset(File.ReadAllText(file.FullPath))),
        Row<Sprite>(".svg .png", PictureFiles.ReadSprite, fragments: true),
        Row<Texture>(".svg .png", PictureFiles.ReadTexture, fragments: true),
        Row<SkeletonAsset>(".skeleton.yaml", SkeletonReader.Read),
        Row<KeyframeStates>(".states.yaml", KeyframeStates.Read),
        Row<FilmClip>(".webp", FilmClip.Read),
        Row<SoundClip>(".ogg .wav .mp3", file => SoundClip.FromFile(file.FullPath)),
        Row<Font>(".ttf .otf", file => Font.FromFile(file.FullPath)),
        Row<SettingsAsset>(".yaml", ContentFiles.LoadSettings),
        Row<SceneObject>(".yaml", ContentFiles.LoadTemplate),
    ];

    private static ResourceLoader Row<T>(string extensions, Func<ResourceFile, T?> load, bool fragments = false)
        where T : EngineObject => new(typeof(T), extensions.Split(' '), load) { TakesFragments = fragments };
}
