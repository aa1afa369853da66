/*
 * Reads the whole form into memory, then posts the bytes with the content's own headers. A form
 * that cannot be read becomes an outcome with an error, so the caller still hears of it through
 * the failure callback.
 */
namespace TamselGameService;

/// <summary>Posts a multipart form and reads the reply as an envelope.</summary>
public class MultiRequest(MultipartFormDataContent content) : BaseRequest
{
    public MultipartFormDataContent content = content;

    protected override async Task<RequestOverData> OnSendImplement(string url)
    {
        LogUtils.Log("[Multi]url请求：" + url);
        byte[] body;
        try
        {
            body = await content.ReadAsByteArrayAsync();
        }
        catch (Exception exception)
        {
            LogUtils.Log($"[Multi]{url}请求失败：{exception.Message}");
            // Without this wait, a form that fails at once would call back from inside the
            // caller's own call.
            await Wait.NextFrame();
            return new RequestOverData { error = exception.Message };
        }

        // The content type carries the boundary, without which the receiver could not split the
        // body into its parts.
        var call = HttpCall.Post(url, body, $"{content.Headers.ContentType}");
        if (Token != "") call.SetHeader(TokenHeader, Token);
        // Second, so that a token which the body carries wins.
        foreach (var (name, values) in content.Headers) call.SetHeader(name, string.Join(", ", values));
        return await Exchange("[Multi]", call);
    }

    protected override void OnParserResponseImplement<T>(
        RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle) =>
        RequestManager.ParserJsonResponse(complete.responseText, successHandle, failHandle);
}
