/*
 * Carries a BaseRequest along one path: the address is combined, SendRequest sets the token,
 * PostTo awaits the exchange, and ResponseDispose separates failed exchanges from replies. A reply
 * goes back to the request's own ParserResponse, which leads to one of the two parsers here, so
 * the kind of request decides whether an envelope is expected. The methods with CfgUrl in their
 * names put the configured server and project in front, while the others take the base address
 * from the caller.
 */
namespace TamselGameService;

/// <summary>
/// Builds a request's address, attaches the login token, and turns the outcome into exactly one callback, on the main thread
/// in a later frame.
/// </summary>
public static class RequestManager
{
    public static string ServerUrl => ServiceConfig.Instance.Url;

    public static string SuccessCode => ServiceConfig.Instance.responseCode_Success;

    /// <summary>
    /// Adds a slash only where url lacks one: "a" and "b" give "a/b", as do "a/" and "b". An empty
    /// url gives "/b", which BaseRequest.Exchange turns down as no absolute address.
    /// </summary>
    public static string CombineUrl(string url, string method) => url.EndsWith('/') ? url + method : $"{url}/{method}";

    public static string CombineUrlAndProjectName(string url) => CombineUrl(url, ServiceConfig.Instance.projectName) + "/";

    public static void SendRequest(string url, string method, BaseRequest request, Action<RequestOverData>? complete)
    {
        // The list is compared with the method as passed, before it is joined to the address. For
        // a listed method the request's Token stays as the caller left it.
        if (TakesToken(method)) request.Token = UserModule.Token;
        PostTo(CombineUrl(url, method), request, complete);
    }

    public static void SendRequestWithCfgUrl(string method, BaseRequest request, Action<RequestOverData>? complete) =>
        SendRequest(CombineUrlAndProjectName(ServerUrl), method, request, complete);

    public static void PostTo(string url, BaseRequest request, Action<RequestOverData>? complete)
    {
        Run().Forget();

        async Task Run()
        {
            var outcome = await request.Send(url);
            complete?.Invoke(outcome);
        }
    }

    public static void Post<T>(
        string url, string method, BaseRequest request, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        SendRequest(url, method, request, complete => ResponseDispose(request, complete, successHandle, failHandle));

    public static void PostWithCfgUrl<T>(
        string method, BaseRequest request, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        Post(CombineUrlAndProjectName(ServerUrl), method, request, successHandle, failHandle);

    public static void JsonPost<T>(
        string url, string method, string jsonData, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        Post(url, method, new JsonRequest(jsonData), successHandle, failHandle);

    public static void JsonPostWithCfgUrl<T>(
        string method, string jsonData, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        PostWithCfgUrl(method, new JsonRequest(jsonData), successHandle, failHandle);

    public static void ResponseDispose<T>(
        BaseRequest request, RequestOverData complete, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new()
    {
        // A failed exchange or an error status ends here and is never parsed, so the FailResponse
        // carries only a message: the error, the reply's body, or the name of the status.
        if (complete.ErrorMessage is { Length: > 0 } error) failHandle?.Invoke(new FailResponse { message = error });
        else request.ParserResponse(complete, successHandle, failHandle);
    }

    public static void ParserJsonResponse<T>(string responseText, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new()
    {
        // A success status alone is not enough: the code inside the envelope decides which
        // callback runs.
        var response = JsonUtil.ParserResponse<T>(responseText);
        if (response.HasSuccessCode) successHandle?.Invoke(response);
        else failHandle?.Invoke(response.AsFailure());
    }

    /// <summary>
    /// With no envelope to supply a code, the configured success code is filled in, so a receiver
    /// that checks it sees a success.
    /// </summary>
    public static void ParserCommonResponse<T>(RequestOverData complete, Action<T>? successHandle) where T : BaseResponse, new() =>
        successHandle?.Invoke(
            new T { code = SuccessCode, responseText = complete.responseText, responseBytes = complete.responseBytes });

    internal static bool TakesToken(string method) => !ServiceConfig.Instance.ignoreTokenMethods.Contains(method);
}
