/*
 * Gives service modules one way to post. The overloads choose between a form and a ready request,
 * and between the configured address and one passed in. A form is serialised here and wrapped in a
 * JSON request, whereas a BaseRequest goes out as it is, so its own class decides the headers and
 * how the reply is read. Nothing is returned: the result arrives only through the callbacks.
 */
namespace TamselGameService;

/// <summary>The base of a group of service calls. A call without a <c>url</c> goes to the project's address.</summary>
public class BaseModule
{
    public BaseModule() => OnInit();

    public string ToJson(object? data) => JsonUtil.ToJson(data);

    public T? FromJson<T>(string json) => JsonUtil.FromJson<T>(json);

    public void PostData<T>(string method, BasePostForm? form, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        RequestManager.JsonPostWithCfgUrl(method, ToJson(form), successHandle, failHandle);

    public void PostData<T>(string method, BaseRequest request, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        RequestManager.PostWithCfgUrl(method, request, successHandle, failHandle);

    /// <summary>
    /// The method is joined straight to the url, so the project name is not inserted as it is
    /// without one.
    /// </summary>
    public void PostData<T>(
        string url, string method, BasePostForm? form, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        RequestManager.JsonPost(url, method, ToJson(form), successHandle, failHandle);

    public void PostData<T>(
        string url, string method, BaseRequest request, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new() =>
        RequestManager.Post(url, method, request, successHandle, failHandle);

    /// <summary>Runs inside the base constructor.</summary>
    protected virtual void OnInit() { }
}
