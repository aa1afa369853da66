/*
 * Sends a text that is already JSON, with the headers that OnSetHeader collects. The reply's text
 * goes to the envelope parser of RequestManager, which picks the callback by the code inside it.
 */
namespace TamselGameService;

/// <summary>Posts a JSON text and reads the reply as an envelope.</summary>
public class JsonRequest(string jsonData) : BaseRequest
{
    public string jsonData = jsonData;

    /// <summary>
    /// An override has to call the base, or the token is left out. An empty Token adds no header at
    /// all.
    /// </summary>
    protected virtual void OnSetHeader(IDictionary<string, string> headers)
    {
        if (Token != "") headers[TokenHeader] = Token;
    }

    protected override Task<RequestOverData> OnSendImplement(string url)
    {
        LogUtils.Log($"[Json]url请求：{url}==={jsonData}");
        var call = HttpCall.Post(url, jsonData);
        var headers = new OrderedDictionary<string, string>();
        OnSetHeader(headers);
        foreach (var (name, value) in headers) call.SetHeader(name, value);
        return Exchange("[Json]", call);
    }

    protected override void OnParserResponseImplement<T>(
        RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle) =>
        RequestManager.ParserJsonResponse(complete.responseText, successHandle, failHandle);
}
