namespace TamselGameService;

/// <summary>The form in which a download is handed over.</summary>
public enum DownLoadType
{
    String,
    ByteArray,
}

/// <summary>Gets a file, without the token. There is no envelope: whatever comes with a success status is a success.</summary>
public class DownLoadRequest(DownLoadType downLoadType) : BaseRequest
{
    public DownLoadType downLoadType = downLoadType;

    /// <summary>The longest file that is read; a longer one fails. A file may well be larger than any message.</summary>
    public long MaxBytes { get; set; } = 64 << 20;

    protected override Task<RequestOverData> OnSendImplement(string url)
    {
        LogUtils.Log("[Download]url请求：" + url);
        var call = HttpCall.Get(url);
        call.MaxReplyBytes = MaxBytes;
        return Exchange("[Download]", call, wantsBytes: downLoadType == DownLoadType.ByteArray);
    }

    protected override void OnParserResponseImplement<T>(
        RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle) =>
        RequestManager.ParserCommonResponse(complete, successHandle);
}
