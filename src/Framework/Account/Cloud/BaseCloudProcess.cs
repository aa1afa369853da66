namespace VudIruv;

/// <summary>The service behind the cloud transfers. Every request ends in one of its two callbacks, on the main thread.</summary>
public abstract class BaseCloudProcess
{
    public virtual void Init() { }

    public abstract void Upload(CloudUploadData data, Action? onSuccess, Action<string>? onFail);

    public abstract void Download(DownloadCloudSaveData data, Action<CloudSaveItem>? onSuccess, Action<string>? onFail);

    public abstract void QueryCloudSaves(Action<CloudSaveListResponseData>? onSuccess, Action<string>? onFail);

    public abstract void SaveToLocal(CloudSaveItem? item, string? localFilePath, Action? onSuccess, Action<string>? onFail);
}
