using System.Text;

namespace VudIruv;

/// <summary>File and folder operations. Those that say so log their failures; the others raise them.</summary>
public static class FileControll
{
    private static readonly Encoding Utf8WithoutMark = new UTF8Encoding(false);

    public static bool FileExist(string? filePath) => File.Exists(filePath);

    public static bool FolderExist(string? folderPath) => Directory.Exists(folderPath);

    /// <summary>Creates an empty file; false when there is one already.</summary>
    public static bool CreateFile(string filePath)
    {
        if (FileExist(filePath)) return false;
        File.Create(filePath).Dispose();
        return FileExist(filePath);
    }

    /// <summary>Creates a folder and its missing parents; false when there is one already.</summary>
    public static bool CreateFolder(string folderPath) =>
        !FolderExist(folderPath) && Directory.CreateDirectory(folderPath).Exists;

    public static void DeleteFile(string filePath)
    {
        if (FileExist(filePath)) File.Delete(filePath);
    }

    public static void DeleteFolder(string folderPath, bool recursive = true)
    {
        if (FolderExist(folderPath)) Directory.Delete(folderPath, recursive);
    }

    public static string MakePathPerfect(string path) => path.MakePathPerfect();

    public static string GetFileFolder(string filePath) => Path.GetDirectoryName(Path.GetFullPath(filePath)) ?? "";

    public static string GetRelativePath(string absolutePath, string relativeTo) =>
        Path.GetFullPath(absolutePath).MakePathPerfect().Replace(Path.GetFullPath(relativeTo).MakePathPerfect(), "");

    /// <summary>The full path of a file in an existing folder; "" when there is no such folder.</summary>
    public static string CombineFilePath(string? folderPath, string fileName)
    {
        if (string.IsNullOrEmpty(folderPath)) return "";
        if (FolderExist(folderPath)) return Path.Join(Path.GetFullPath(folderPath), fileName);
        Log.Error("目录不存在：" + folderPath);
        return "";
    }

    /// <summary>The folder as given, then every folder below it, depth first, each ending in "/".</summary>
    public static List<string> GetSubFolders(string folderPath) => FolderExist(folderPath)
        ? [folderPath, .. Directory.GetDirectories(folderPath).SelectMany(folder => GetSubFolders(folder + "/"))]
        : [folderPath];

    public static List<string> GetFolderFiles(string folderPath, bool recursive, string? endWith) =>
    [
        .. (recursive ? GetSubFolders(folderPath) : [folderPath])
            .Where(FolderExist)
            .SelectMany(folder => Directory.GetFiles(folder))
            .Where(file => file.EndsWith(endWith ?? "", StringComparison.OrdinalIgnoreCase)),
    ];

    public static byte[]? ReadFile(string path) => FileExist(path) ? File.ReadAllBytes(path) : null;

    public static string? ReadTxtFile(string path, Encoding? encoding = null) =>
        FileExist(path) ? File.ReadAllText(path, encoding ?? Encoding.UTF8) : null;

    /// <summary>The file's lines; null when it is missing or, with a log line, unreadable.</summary>
    public static List<string>? ReadTxtFileLine(string path)
    {
        try
        {
            return FileExist(path) ? [.. File.ReadLines(path)] : null;
        }
        catch (Exception error)
        {
            Log.Info("文件未能读取" + error.Message);
            return null;
        }
    }

    /// <summary>Writes the bytes. A failure is logged and answers false.</summary>
    public static bool WriteFile(string path, byte[] bytes, FileMode fileMode = FileMode.Create) => TryWrite(path, () =>
    {
        using var stream = new FileStream(path, fileMode, FileAccess.Write);
        stream.Write(bytes);
    });

    /// <summary>Writes one line for each text. A failure is logged and answers false.</summary>
    public static bool WriteFile(string path, bool append, IEnumerable<string>? infos) => TryWrite(path, () =>
    {
        using var writer = new StreamWriter(path, append, Utf8WithoutMark);
        foreach (var info in infos ?? []) writer.WriteLine(info);
    });

    public static void WriteTxtFile(string path, string content, Encoding? encoding = null) =>
        File.WriteAllText(path, content, encoding ?? Utf8WithoutMark);

    /// <summary>Copies a file. A failure is logged and answers false.</summary>
    public static bool CopyFile(string path, string toPath, bool overwrite) =>
        Try(() => File.Copy(path, toPath, overwrite), reason => Log.Error("拷贝文件失败：" + reason));

    /// <summary>
    /// Copies a folder's contents over another's. A file that fails is logged and skipped, and the answer is false.
    /// </summary>
    public static bool CopyFolder(string from, string to)
    {
        from = from.MakePathPerfect();
        to = to.MakePathPerfect();
        CreateFolder(to);

        var copiedAll = true;
        foreach (var folder in Directory.GetDirectories(from))
            copiedAll &= CopyFolder(folder, Path.Join(to, Path.GetFileName(folder)));

        foreach (var file in Directory.GetFiles(from))
        {
            var target = Path.Join(to, Path.GetFileName(file));
            copiedAll &= Try(() => File.Copy(file, target, overwrite: true), reason => Log.Warning("拷贝失败:" + reason));
        }

        return copiedAll;
    }

    /// <summary>Moves a file, or merges a folder into an existing one. The source goes only once all of it has arrived.</summary>
    public static void MoveFile(string from, string to)
    {
        from = from.MakePathPerfect();
        to = to.MakePathPerfect();
        if (FolderExist(to))
        {
            if (!CopyFolder(from, to)) return;
            DeleteFolder(from);
            Log.Info($"覆盖文件夹:{from} ===> {to}");
        }
        else if (FileExist(to))
        {
            if (!CopyFile(from, to, overwrite: true)) return;
            DeleteFile(from);
            Log.Info($"覆盖文件:{from} ===> {to}");
        }
        else
        {
            CreateFolder(GetFileFolder(to));
            Log.Info($"移动文件:{from} ===> {to}");
            File.Move(from, to);
        }
    }

    /// <summary>Rewrites a table as UTF-8 unless it already is; true when it was rewritten.</summary>
    /// <param name="fileEncoding">The file's present encoding, or null to guess it.</param>
    public static bool CheckAndCollectCSVFormat(string path, Encoding? fileEncoding)
    {
        fileEncoding ??= TextUtil.GuessFileEncoding(path) switch
        {
            TextUtil.EncodingType.Unknown => TextUtil.ANSI_CHINESE,
            var known => TextUtil.GetEncoding(known),
        };
        if (fileEncoding.CodePage == Encoding.UTF8.CodePage) return false;

        WriteTxtFile(path, TextUtil.ReadFile(path, fileEncoding), TextUtil.UTF8);
        return true;
    }

    private static bool TryWrite(string path, Action write) => Try(write, reason => Log.Error($"文件写入失败{path}:{reason}"));

    private static bool Try(Action operation, Action<string> report)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error)
        {
            report(error.Message);
            return false;
        }
    }
}
