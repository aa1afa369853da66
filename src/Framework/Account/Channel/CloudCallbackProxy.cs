namespace VudIruv;

/// <summary>Hears the channel's cloud-save answers on its threads and hands each to the main thread, where it is read.</summary>
public class CloudCallbackProxy : ICloudCallback
{
    public Action? OnUploadSuccess;
    public Action<string>? OnUploadFail;
    public Action<CloudSaveItem>? OnDownloadSuccess;
    public Action<string>? OnDownloadFail;
    public Action<CloudSaveListResponseData>? OnQuerySuccess;
    public Action<string>? OnQueryFail;

    // Taken on the main thread, where the proxy is made: the queue must not be made from the channel's threads.
    private readonly EngineThreadManager _queue = EngineThreadManager.Instance;

    public void UploadSuccess() => Queue(() => OnUploadSuccess?.Invoke());

    public void UploadFail(string? reason) => Queue(() => OnUploadFail?.Invoke(reason ?? ""));

    public void DownloadSuccess(IChannelData? data) => Queue(() =>
    {
        if (data is null)
        {
            OnDownloadFail?.Invoke("下载数据为空");
            return;
        }

        try
        {
            if (data.ToJson() is not { Length: > 0 } json) OnDownloadFail?.Invoke("下载数据解析失败：JSON 为空");
            else if (ChannelSDK_Bridge.Read<CloudSaveItem>(json) is not { } item) OnDownloadFail?.Invoke("下载数据解析失败：反序列化失败");
            else OnDownloadSuccess?.Invoke(item);
        }
        catch (Exception exception)
        {
            OnDownloadFail?.Invoke("下载数据解析失败：" + exception.Message);
        }
    });

    public void DownloadFail(string? reason) => Queue(() => OnDownloadFail?.Invoke(reason ?? ""));

    public void QuerySuccess(IChannelData? data) => Queue(() =>
    {
        if (data is null)
        {
            OnQueryFail?.Invoke("查询数据为空");
            return;
        }

        try
        {
            // A text of "null" reads as no list, which the caller hears as an empty one.
            OnQuerySuccess?.Invoke(ChannelSDK_Bridge.Read<CloudSaveListResponseData>(data.ToJson()) ?? new CloudSaveListResponseData());
        }
        catch (Exception exception)
        {
            OnQueryFail?.Invoke("查询数据解析失败：" + exception.Message);
        }
    });

    public void QueryFail(string? reason) => Queue(() => OnQueryFail?.Invoke(reason ?? ""));

    private void Queue(Action answer) => _queue.RunAction(answer);
}
