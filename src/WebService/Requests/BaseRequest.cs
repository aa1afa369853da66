namespace TamselGameService;

/// <summary>One kind of HTTP exchange, and the way its reply is read.</summary>
public abstract class BaseRequest
{
    /// <summary>Seconds without a complete reply after which an exchange fails.</summary>
    public const float Patience = 100;

    internal const string TokenHeader = "token";

    /// <summary>The login token to send.</summary>
    public string Token { get; set; } = "";

    public Task<RequestOverData> Send(string url) => OnSendImplement(url);

    public void ParserResponse<T>(RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() => OnParserResponseImplement(complete, successHandle, failHandle);

    protected abstract Task<RequestOverData> OnSendImplement(string url);

    protected abstract void OnParserResponseImplement<T>(
        RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle) where T : BaseResponse, new();

    /// <summary>Sends the call and logs its outcome under <paramref name="tag"/>.</summary>
    private protected static async Task<RequestOverData> Exchange(string tag, HttpCall call, bool wantsBytes = false)
    {
        // Without a base address the URL is a bare path, which a GET would look for on the disk.
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            await Wait.NextFrame();
            return Failed("未设置服务器地址");
        }

        call.Timeout = Patience;
        await call.Send();
        if (call.Status == 0) return Failed(call.Error);

        LogUtils.Log(tag + call.Url + (wantsBytes ? $"请求返回byte数量：{call.Bytes.Length}" : $"请求返回：{call.Text}"));
        return wantsBytes
            ? new RequestOverData { message = call, responseBytes = call.Bytes }
            : new RequestOverData { message = call, responseText = call.Text };

        RequestOverData Failed(string error)
        {
            LogUtils.Log($"{tag}{call.Url}请求失败：{error}");
            return new RequestOverData { error = error };
        }
    }
}
