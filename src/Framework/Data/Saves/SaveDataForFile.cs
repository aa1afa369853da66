namespace VudIruv;

/// <summary>
/// A store kept in one JSON file, and one more for each slot. A file is replaced whole or not at all, and one that cannot be
/// loaded is left as it is.
/// </summary>
public class SaveDataForFile(string? userId, string savePath, string fileName, BaseSaveSetting? setting = null)
    : BaseFileSaveData(userId, setting)
{
    public string InitSavePath => savePath;

    public string InitFileName => fileName;

    public string BaseFolderPath => savePath;

    public string FolderPath => savePath + "/savedatas";

    public string FileName => UserId == "" ? fileName : $"{fileName}_{UserId}";

    public string BackupFolderPath => savePath + "/savedatas_backup";

    /// <summary>Where a backup made in this minute goes, be it of the main data or of a slot.</summary>
    public string BackupFilePath
    {
        get
        {
            var now = Time.Wall;
            return $"{BackupFolderPath}/{FileName}_{now.Year}{now.Month}{now.Day}{now.Hour}{now.Minute}.sav";
        }
    }

    /// <summary>The slots' pictures. All stores with one root share them.</summary>
    public string CaptureFolder => FolderPath + "/capture/";

    public static byte[]? ReadFile(string path) => FileControll.ReadFile(path);

    public static void WriteFile(string path, byte[] bytes, FileMode fileMode) => FileControll.WriteFile(path, bytes, fileMode);

    public string GetFileName(string? slot) => IsMain(slot) ? FileName : $"{FileName}_{slot}";

    public string GetFilePath(string? slot) => $"{FolderPath}/{GetFileName(slot)}.sav";

    public string GetCapturePath(string? slot) => $"{CaptureFolder}{slot}.png";

    /// <summary>Writes the store to any path. A failure is logged.</summary>
    public void SaveToFile(string filePath)
    {
        if (FailureOf(() => AtomicFile.WriteText(filePath, JsonData)) is { } reason) Log.Error(SaveFailure(reason));
    }

    /// <summary>
    /// Copies a file into the backup folder, unless a backup was made in this minute already: the file may be a damaged one,
    /// and the older copy may be the only good one. The name's numbers are not padded, so two minutes of a year may share it
    /// (11 January at 10:05 and 11 November at 00:05): a copy of other content made in another minute is kept beside the new
    /// one, which takes the first free suffix.
    /// </summary>
    public void BackUpSaveFile(string filePath)
    {
        var bytes = File.ReadAllBytes(filePath);
        var now = Time.Wall.UtcDateTime;
        var minute = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute));
        var name = BackupFilePath;
        for (var copy = 1; ; copy++)
        {
            var path = copy == 1 ? name : $"{name[..^".sav".Length]}_{copy}.sav";
            if (!File.Exists(path))
            {
                AtomicFile.Write(path, bytes);

                // The game's clock, which tests set, says which minute the copy is of.
                File.SetLastWriteTimeUtc(path, now);
                return;
            }

            if (File.GetLastWriteTimeUtc(path) >= minute || File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        }
    }

    public void SaveSlotCapture(string? slot, Texture texture) => AtomicFile.Write(GetCapturePath(slot), texture.EncodePng());

    public Texture? LoadSlotCapture(string slot)
    {
        Texture? picture = null;
        var failure = FailureOf(() =>
        {
            if (ReadFile(GetCapturePath(slot)) is { } bytes)
                picture = Texture.Decode(bytes) ?? throw new IOException("The file holds no picture.");
        });
        if (failure is not null) Log.Error($"截图读取失败：{slot}===={failure}");
        return picture;
    }

    protected override bool IsSupportSlot() => true;

    // A folder in a slot's place is still the player's slot: the game must not offer to start afresh over it.
    protected override bool OnHasSlotHandle(string slotName) => Path.Exists(GetFilePath(slotName));

    protected override SlotSaveParam OnLoadSlotSaveParamHandle(string slotName) => new() { icon = LoadSlotCapture(slotName) };

    protected override void OnLoadDataHandle(string? slotName)
    {
        var path = GetFilePath(slotName);
        if (Directory.Exists(path))
        {
            LoadOverFolder(path, slotName);
            return;
        }

        if (!File.Exists(path))
        {
            LogInfo("未找到存档文件：" + path);
            LoadSaveData("", slotName);
            return;
        }

        LogInfo("发现存档：" + path);
        // A backup guards against harm yet to come; the file itself is still there to be read, so play goes on without one.
        if (Setting is SaveSettingForFile { autoBackup: true } && FailureOf(() => BackUpSaveFile(path)) is { } reason)
            Log.Warning($"{Path.GetFullPath(path)} could not be backed up, and is read all the same: {reason}");
        Read(path, slotName);
    }

    protected override void OnSaveDataHandle(string? slotName, SlotSaveParam? saveParam)
    {
        if (Directory.Exists(GetFilePath(slotName)))
        {
            SaveFail(FolderInPlace(GetFilePath(slotName)), slotName);
            return;
        }

        // The text is made only to be shown; the file takes the bytes, which a save and its copy in a slot share.
        var json = Setting.debugMode ? JsonData : null;
        var failure = FailureOf(() =>
        {
            AtomicFile.Write(GetFilePath(slotName), FileBytes);
            if (saveParam?.icon is { } icon) SaveSlotCapture(slotName, icon);
        });

        if (failure is null)
        {
            SaveSuccess(slotName);
            if (json is not null) LogInfo("存档保存成功：" + json);
        }
        else
        {
            SaveFail(failure, slotName);
            LogInfo(SaveFailure(failure));
        }
    }

    protected override void OnDeleteSlotHandle(string? slotName)
    {
        if (FailureOf(() => FileControll.DeleteFile(GetFilePath(slotName))) is { } reason) DeleteFail(reason, slotName);
        else DeleteSuccess(slotName);
    }

    protected override void OnDeleteSaveFileHandle() => DeleteSlot(null);

    /// <summary>Runs a file operation; returns why it failed, or null.</summary>
    private static string? FailureOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error)
        {
            // The system's words for a full disk do not say that nothing is wrong with the save, nor what helps.
            return IsDiskFull(error) ? $"{error.Message} The disk is full: make room on it." : error.Message;
        }
    }

    private static bool IsDiskFull(Exception error)
    {
        const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return error is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull };
    }

    private static string FolderInPlace(string path) => $"{Path.GetFullPath(path)} is a folder, not a save file.";

    /// <summary>
    /// A folder where the file belongs holds nothing that the store could read, and is left as it is. Progress, which is backed
    /// up, fails to load, so that the player is told where it is; other data start from their defaults, and the log says why.
    /// </summary>
    private void LoadOverFolder(string path, string? slotName)
    {
        if (Setting is SaveSettingForFile { autoBackup: true })
        {
            FailLoad(FolderInPlace(path), slotName);
            return;
        }

        Log.Warning($"{FolderInPlace(path)} It starts from its defaults and is left as it is.");
        LoadSaveData("", slotName);
    }

    private void Read(string path, string? slotName)
    {
        var text = "";
        byte[]? bytes = null;
        var failure = FailureOf(() => text = File.ReadAllText(path));
        if (text != "")
        {
            LogInfo($"读取txt存档成功：{path}===数据量:{text.Length}");
            LoadSaveData(text, slotName);
        }
        else if (failure is not null && FailureOf(() => bytes = ReadFile(path)) is null && bytes is [_, ..])
        {
            LogInfo($"读取byte存档成功：{path}===数据量:{bytes.Length}");
            LoadSaveData(bytes, slotName);
        }
        else
        {
            FailLoad(failure ?? "", slotName);
        }
    }

    private void FailLoad(string detail, string? slotName)
    {
        LogInfo(LoadFailure(detail));
        LoadDataFail(LoadFailure(detail), slotName);
    }
}
