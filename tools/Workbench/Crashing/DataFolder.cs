namespace Offcuts.Workbench;

/// <summary>What every file in a game's data folder holds, to tell what a run of the game has changed.</summary>
internal sealed class DataFolder
{
    private readonly SortedDictionary<string, byte[]?> _files = new(StringComparer.Ordinal);

    /// <summary>
    /// Every file but the two whose contents say nothing of the saves: the log that a running game goes on writing, and the
    /// lock that it holds, which no one else can open meanwhile. That they are there is noted all the same.
    /// </summary>
    public static DataFolder Read(string folder)
    {
        DataFolder read = new();
        if (!Directory.Exists(folder)) return read;
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            read._files[Path.GetRelativePath(folder, file)] =
                Path.GetFileName(file) is Log.FileName or "offcuts.lock" ? null : File.ReadAllBytes(file);
        }

        return read;
    }

    public IEnumerable<string> Files => _files.Keys;

    /// <summary>Copies every file of a data folder but the logs, which a run of the game replaces.</summary>
    public static void Copy(string from, string to)
    {
        foreach (var each in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(each) is Log.FileName or "offcuts.previous.log") continue;
            var copy = Path.Combine(to, Path.GetRelativePath(from, each));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(each, copy);
        }
    }

    public byte[]? this[string file] => _files.GetValueOrDefault(file);

    /// <summary>The files that are new, gone or changed since <paramref name="before"/>.</summary>
    public List<string> Differences(DataFolder before) =>
    [
        .. _files.Keys.Union(before._files.Keys).Where(file => !_files.TryGetValue(file, out var now)
            || !before._files.TryGetValue(file, out var then) || !(now ?? []).AsSpan().SequenceEqual(then ?? [])),
    ];
}
