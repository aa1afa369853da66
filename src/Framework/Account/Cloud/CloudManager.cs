using System.Collections;

namespace VudIruv;

/// <summary>
/// Moves the save files to and from a cloud service, one upload or download at a time, and writes what comes down into the
/// save folder. The stores in memory are not reloaded: load the slots, or log in again, before the next save overwrites a
/// restored file.
/// </summary>
public class CloudManager
{
    internal const string TimedOut = "云存档请求超时";

    private const string Busy = "正在上传或下载中，请稍后再试";
    private const string NoProcess = "BaseCloudProcess 未初始化";

    private bool _isUploading;
    private bool _isDownloading;

    static CloudManager() => ProcessState.OnReset(() => (Instance, RequestTimeout) = (new CloudManager(), DefaultTimeout));

    public static CloudManager Instance { get; private set; } = new();

    /// <summary>Real seconds that a request may go unanswered before it fails.</summary>
    public static float RequestTimeout { get; set; } = DefaultTimeout;

    public BaseCloudProcess? Process { get; private set; }

    public bool IsInit => Process is not null;

    private static float DefaultTimeout => 60;

    private bool IsBusy => _isUploading || _isDownloading;

    public void Init(BaseCloudProcess? process)
    {
        Process = process;
        process?.Init();
    }

    /// <summary>There is no channel that a project name could choose.</summary>
    public void Init(string projectName) => Log.Error("未设置云存档渠道");

    /// <summary>Uploads every save file: the main, global and slot-description stores, then each described chapter slot.</summary>
    public void UploadFolderFiles(Action? onComplete, Action<string>? onFail)
    {
        if (Refusal() is { } refusal)
        {
            onFail?.Invoke(refusal);
            return;
        }

        _isUploading = true;
        var files = SaveFiles(saveFirst: true);
        foreach (var file in files) Log.Info("收集文件：" + file.Path);
        if (files.Count == 0)
        {
            _isUploading = false;
            onComplete?.Invoke();
            return;
        }

        var sequence = new SequenceAction();
        var fileId = 1;
        foreach (var (path, fileName, title) in files)
        {
            if (!File.Exists(path))
            {
                Log.Warning("文件不存在，跳过上传：" + path);
                continue;
            }

            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error("读取文件失败：" + path + ", 错误：" + exception.Message);
                continue;
            }

            var step = new UploadCloudDataAction();
            step.SetUpload(Process, new CloudUploadData { fileName = fileName, title = title, bytes = bytes, fileId = fileId++ });
            sequence.AddAction(step);
        }

        Run(sequence, () => _isUploading = false, onComplete, onFail);
    }

    public void Upload(CloudUploadData? data, Action? onComplete, Action<string>? onFail)
    {
        if ((data is null ? "上传数据为空" : Refusal()) is { } refusal)
        {
            onFail?.Invoke(refusal);
            return;
        }

        if (data!.fileId < 1) data.fileId = 0;
        _isUploading = true;
        var step = new UploadCloudDataAction();
        step.SetUpload(Process, data);
        Run(step, () => _isUploading = false, onComplete, onFail);
    }

    /// <summary>Brings one file down. It is not written to disk: <see cref="SaveToLocal"/> does that.</summary>
    public void Download(string? fileName, int fileId, Action<CloudSaveItem>? onComplete, Action<string>? onFail)
    {
        var data = new DownloadCloudSaveData { fileName = fileName, fileId = fileId };
        if ((DownloadProblem(data) ?? Refusal()) is { } refusal)
        {
            onFail?.Invoke(refusal);
            return;
        }

        _isDownloading = true;
        var step = new UploadCloudDataAction();
        step.SetDownload(Process, data);
        step.AddListener<CloudSaveItem>(UploadCloudDataAction.DOWNLOAD_SUCCESS, item =>
        {
            _isDownloading = false;
            onComplete?.Invoke(item);
        });
        step.AddListener<string>(EventName.FAIL, reason =>
        {
            _isDownloading = false;
            onFail?.Invoke(reason);
        });
        step.Start();
    }

    /// <summary>Asks which files the cloud holds; an empty list is no failure.</summary>
    public void DownloadFolderFiles(Action<CloudSaveListResponseData?>? onComplete, Action<string>? onFail)
    {
        if (Refusal() is { } refusal)
        {
            onFail?.Invoke(refusal);
            return;
        }

        _isDownloading = true;
        var answered = false;
        Routine? deadline = null;
        Process!.QueryCloudSaves(Listed, reason => Failed(reason ?? ""));
        if (!answered) deadline = Visitor.Driver?.StartOneCoroutine(TimeOut());

        void Listed(CloudSaveListResponseData? list)
        {
            if (!Answer()) return;
            if (list?.saves is not [_, ..]) Log.Info("云存档列表为空");
            try
            {
                onComplete?.Invoke(list);
            }
            catch (Exception exception)
            {
                Log.Info("下载处理失败：" + exception.Message);
                onFail?.Invoke(exception.Message ?? "");
            }
        }

        void Failed(string reason)
        {
            if (Answer()) onFail?.Invoke(reason);
        }

        // The first answer counts, whether the service's or the clock's.
        bool Answer()
        {
            if (answered) return false;
            (answered, _isDownloading) = (true, false);
            deadline?.Stop();
            return true;
        }

        IEnumerator TimeOut()
        {
            yield return Wait.UnscaledSeconds(RequestTimeout);
            Failed(TimedOut);
        }
    }

    public void SaveToLocal(CloudSaveItem? item, string? localFilePath, Action? onSuccess, Action<string>? onFail)
    {
        if (Process is null) onFail?.Invoke(NoProcess);
        else if (item is null) onFail?.Invoke("云存档项为空");
        else Process.SaveToLocal(item, localFilePath, onSuccess, onFail);
    }

    /// <summary>Writes each item over the local save file of the same name. An item that matches none ends the list.</summary>
    public void SaveToLocalList(IReadOnlyList<CloudSaveItem?>? items, Action? onComplete, Action<string>? onFail)
    {
        if (Process is null)
        {
            onFail?.Invoke(NoProcess);
            return;
        }

        if (items is not [_, ..])
        {
            onComplete?.Invoke();
            return;
        }

        if (IsBusy)
        {
            onFail?.Invoke(Busy);
            return;
        }

        var sequence = new SequenceAction();
        foreach (var item in items)
        {
            if (item is null)
            {
                Log.Warning("云存档项为空，跳过保存");
                continue;
            }

            var step = new UploadCloudDataAction();
            step.SetSaveToLocal(Process, item, LocalPathOf(item.fileName));
            sequence.AddAction(step);
        }

        Run(sequence, null, onComplete, onFail);
    }

    internal static string? DownloadProblem(DownloadCloudSaveData? data) =>
        data is null ? "下载数据为空"
        : string.IsNullOrEmpty(data.fileName) ? "文件名为空"
        : data.fileId < 1 ? "fileId必须大于0"
        : null;

    /// <summary>
    /// The save files in upload order: path, file name and title. A slot name comes from a file that the cloud may have
    /// written, so one that could lead out of the save folder is passed over.
    /// </summary>
    private static List<(string Path, string FileName, string Title)> SaveFiles(bool saveFirst, bool chapters = false)
    {
        List<(string, string, string)> files = [];
        Add(Visitor.SaveData.Default, null);
        if (Visitor.SaveData.Global != Visitor.SaveData.Default) Add(Visitor.SaveData.Global, null);
        Add(Visitor.SaveSlot.SlotDescriptionFileData, null);

        List<string> slots = [];
        if (Visitor.SaveSlot.IsEnable && Visitor.SaveSlot.SlotDescriptionData?.SlotDatas is { } described) slots.AddRange(described.Keys);
        if (chapters) slots.AddRange(Enum.GetNames<EGameChapter>());
        foreach (var slot in slots.Distinct())
        {
            if (slot.AsSpan().ContainsAny('/', '\\')) Log.Warning("存档槽名称无效，跳过：" + slot);
            else Add(Visitor.SaveData.Default, slot);
        }

        return files;

        void Add(BaseSaveData? store, string? slot)
        {
            if (store is not SaveDataForFile file) return;
            if (saveFirst) file.SaveDataNow();
            var path = file.GetFilePath(slot);
            if (path == "") return;
            var fileName = Path.GetFileName(path);
            files.Add((path, fileName, slot is null ? fileName : slot + "/" + fileName));
        }
    }

    // A fresh install has described no chapter yet, so the chapters' own files are accepted too.
    private static string? LocalPathOf(string? fileName) =>
        SaveFiles(saveFirst: false, chapters: true).FirstOrDefault(file => file.FileName == fileName).Path;

    private string? Refusal() => Process is null ? NoProcess : IsBusy ? Busy : null;

    private static void Run(NodeAction work, Action? settle, Action? onComplete, Action<string>? onFail)
    {
        work.AddListener(EventName.COMPLETE, () =>
        {
            settle?.Invoke();
            onComplete?.Invoke();
        });
        work.AddListener<string>(EventName.FAIL, reason =>
        {
            settle?.Invoke();
            onFail?.Invoke(reason);
        });
        work.Start();
    }
}
