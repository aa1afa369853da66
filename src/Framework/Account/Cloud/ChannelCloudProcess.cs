namespace VudIruv;

/// <summary>Moves save files through the store channel, and writes the ones that come down into place.</summary>
public class ChannelCloudProcess : BaseCloudProcess
{
    public override void Upload(CloudUploadData data, Action? onSuccess, Action<string>? onFail) =>
        ChannelModule.Instance.UploadCloudSave(data, onSuccess, onFail);

    public override void Download(DownloadCloudSaveData data, Action<CloudSaveItem>? onSuccess, Action<string>? onFail) =>
        ChannelModule.Instance.DownloadCloudSave(data, onSuccess, onFail);

    public override void QueryCloudSaves(Action<CloudSaveListResponseData>? onSuccess, Action<string>? onFail) =>
        ChannelModule.Instance.QueryCloudSaves(onSuccess, onFail);

    public override void SaveToLocal(CloudSaveItem? item, string? localFilePath, Action? onSuccess, Action<string>? onFail)
    {
        var problem = item is null ? "云存档项为空"
            : item.bytes is not { Length: > 0 } ? "云存档数据为空"
            : string.IsNullOrEmpty(item.fileName) ? "文件名为空"
            : string.IsNullOrEmpty(localFilePath) ? "未找到对应的本地文件路径：" + item.fileName
            : null;
        if (problem is not null)
        {
            onFail?.Invoke(problem);
            return;
        }

        try
        {
            // Whole or not at all: a restore cut short must not leave half a save behind.
            AtomicFile.Write(localFilePath!, item!.bytes!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            onFail?.Invoke("保存文件失败：" + exception.Message);
            return;
        }

        Log.Info($"成功保存云存档文件：{item!.fileName} 长度{item.bytes!.Length} 到 {localFilePath}");
        onSuccess?.Invoke();
    }
}
